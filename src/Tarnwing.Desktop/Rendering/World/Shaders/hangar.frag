// A round hall at night: a gridded floor in a pool of light, and a turntable whose top is at y = 0.

uniform sampler2D uShadow;
uniform float uShadowReach;

in vec3 ray;

const float TABLE = 5.3, STEP = 0.3, HALL = 27.0;
const vec3 NEON = vec3(0.27, 0.72, 0.96), AMBER = vec3(0.93, 0.71, 0.27);

vec2 onPlane(float height) { return uEye.xz + ray.xz * (height - uEye.y) / min(ray.y, -1e-4); }

float band(float x, float halfWidth, float perPixel) { return saturated((halfWidth - abs(x)) / perPixel + 0.5); }

vec3 wall() {
    float a = dot(ray.xz, ray.xz), b = dot(uEye.xz, ray.xz);
    vec3 point = uEye + ray * (sqrt(max(b * b - a * (dot(uEye.xz, uEye.xz) - HALL * HALL), 0.0)) - b) / a;
    float bay = abs(fract(atan(point.z, point.x) * 16.0 / PI) - 0.5);
    float height = max(point.y + STEP, 0.0);
    float column = smoothstep(0.44, 0.45, bay);
    float uplight = squared(saturated(1.0 - bay / (0.12 + 0.1 * height))) * saturated(height * 4.0) / (1.0 + height);
    float girder = smoothstep(0.46, 0.48, abs(fract(height / 3.2) - 0.5));
    return uHorizon * (1.0 + 0.2 * max(column, girder * 0.6)) + NEON * uplight * 0.16;
}

vec3 floorAt(vec2 point) {
    float radius = length(point);
    vec2 perPixel = fwidth(point) / 2.0;
    float pool = 1.0 / (1.0 + squared(radius / 11.5) * (1.0 + radius * 0.05));
    float grid = max(lines(point.x / 2.0, perPixel.x, 1.0), lines(point.y / 2.0, perPixel.y, 1.0));
    vec3 color = mix(uHorizon, uGround, pool) + NEON * grid * (0.025 + 0.1 * pool);
    return color + NEON * 0.13 * squared(saturated(1.0 - (radius - TABLE) / 1.6));
}

vec3 turntable(vec2 point, float radius, float perPixel) {
    float turn = atan(point.y, point.x) / (2.0 * PI);
    float turnPerPixel = length(fwidth(point / radius)) / (2.0 * PI);
    vec3 color = uGround * mix(1.3, 0.86, radius / TABLE);

    float seams = max(lines(turn * 12.0, turnPerPixel * 12.0, 1.0) * step(1.6, radius), band(radius - 1.6, 0.015, perPixel));
    color *= 1.0 - 0.16 * seams * step(radius, TABLE - 1.0);
    color *= 1.0 - 0.22 * saturated((radius - TABLE + 1.0) / perPixel);

    float dash = band(fract(turn * 36.0) - 0.5, 0.27, turnPerPixel * 36.0);
    color = mix(color, AMBER, 0.8 * dash * band(radius - TABLE + 0.52, 0.055, perPixel));
    return color + NEON * 0.14 * squared(saturated(1.0 - (TABLE - radius) / 0.4));
}

void main() {
    vec2 low = onPlane(-STEP), top = onPlane(0.0);
    float lowRadius = length(low), radius = length(top);
    float perPixel = max(fwidth(radius), 1e-4);

    vec3 color = mix(floorAt(low), wall(), smoothstep(HALL - 1.5, HALL, lowRadius));
    color = mix(color, uHorizon * 0.75, band(lowRadius, TABLE, max(fwidth(lowRadius), 1e-4)));
    color = mix(color, turntable(top, radius, perPixel), band(radius, TABLE, perPixel));

    vec2 shadowPlace = top / uShadowReach;
    color *= 1.0 - 0.6 * texture(uShadow, shadowPlace * 0.5 + 0.5).r * saturated(4.0 - 4.0 * length(shadowPlace));
    color = mix(color, NEON, 0.9 * band(radius - TABLE, max(0.025, perPixel * 0.6), perPixel) * step(radius, HALL));

    // A little noise keeps the dark gradients from showing steps.
    pixel = vec4(color + (fract(dot(gl_FragCoord.xy, vec2(0.7549, 0.5698))) - 0.5) / 255.0, 1.0);
}
