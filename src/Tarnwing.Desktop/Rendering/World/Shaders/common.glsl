// Goes before every fragment shader. Colours arrive as sRGB; squaring them is near enough to linear light.

uniform vec3 uEye, uKeyDirection, uFillDirection;
uniform vec3 uKey, uFill, uRim, uSky, uHorizon, uGround;
uniform float uHaze;

// A mesh's properties. A number is the x of its vector.
uniform vec4 _cutoff, _fill_balance_amout, _edge_size, _edge_color, _alpha_cuttout, _fx_cycle, _fx_color, _glow;

out vec4 pixel;

const float PI = 3.14159265;

float saturated(float x) { return clamp(x, 0.0, 1.0); }

float squared(float x) { return x * x; }

vec3 toLinear(vec3 color) { return color * color; }

// Bright colours roll off towards white instead of clipping.
vec3 toScreen(vec3 light) {
    float excess = max(max(light.r, max(light.g, light.b)) - 1.0, 0.0);
    return sqrt(min(light + excess * 0.12, 1.0));
}

vec3 hazed(vec3 color, float distance) { return mix(uHorizon, color, exp(-squared(distance * uHaze))); }

// 1 on a line at every whole number, that many pixels wide, fading where the lines crowd together.
float lines(float x, float perPixel, float width) {
    return saturated(width * 0.5 + 0.5 - abs(fract(x + 0.5) - 0.5) / max(perPixel, 1e-5)) * saturated(1.3 - perPixel * 3.0);
}

// Key, fill and rim light, with the sky and the ground mirrored in whatever is glossy.
vec3 shade(vec3 paint, vec3 normal, vec3 toEye, float roughness, float metallic) {
    vec3 base = toLinear(paint), sky = toLinear(mix(uSky, uHorizon, 0.3)), ground = toLinear(uGround);
    float key = saturated(dot(normal, uKeyDirection));
    float facing = saturated(dot(normal, toEye));
    vec3 diffuse = mix(ground, sky, normal.y * 0.5 + 0.5) * 0.6
        + toLinear(uKey) * key
        + toLinear(uFill) * saturated(dot(normal, uFillDirection));

    float gloss = squared(1.0 - roughness), grazing = squared(squared(1.0 - facing));
    vec3 mirrored = 2.0 * facing * normal - toEye;
    float offGlint = 1.0 - dot(mirrored, uKeyDirection);
    float glint = gloss / squared(1.0 + offGlint * (2.0 + 60.0 * gloss * gloss));
    vec3 surroundings = mix(ground, sky * 1.7, smoothstep(-0.1, 0.25 + roughness, mirrored.y));
    vec3 tint = mix(vec3(0.1 + 0.6 * grazing), base, metallic);

    return base * diffuse * (1.0 - 0.6 * metallic)
        + surroundings * tint * mix(gloss, 0.8, metallic)
        + toLinear(uKey) * glint * mix(vec3(0.9), base * 2.5, metallic)
        + toLinear(uRim) * grazing * saturated(normal.y + 0.7);
}

// How far behind the weld a point lies; below 0 it is not built yet.
float behindWeld(float order) {
    float headStart = _fill_balance_amout.x / 1000.0 * saturated(_cutoff.x * 100.0);
    return mix(headStart, 1.0, _cutoff.x) - order;
}

// A purchase lights the whole part up, while a brighter band runs along it.
vec3 flash(float order) {
    float band = squared(saturated(1.0 - 5.0 * abs(order - _fx_cycle.x)));
    return toLinear(_fx_color.rgb) * sin(PI * _fx_cycle.x) * (0.01 + 0.03 * band);
}
