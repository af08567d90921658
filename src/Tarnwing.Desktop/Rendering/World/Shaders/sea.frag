// Open water at y = 0 under a sky with drifting cloud, meeting in haze.

uniform float uTime;

in vec3 ray;

// A rounded zigzag from -1 to 1, once in every whole number: far cheaper than a sine without a graphics card.
vec4 waves(vec4 x) {
    vec4 zigzag = abs(fract(x) * 2.0 - 1.0);
    return zigzag * zigzag * (6.0 - 4.0 * zigzag) - 1.0;
}

// Four trains of waves, each running its own way.
vec4 trains(vec2 point) { return point.x * vec4(0.83, -0.51, 0.21, -1.13) + point.y * vec4(0.37, 0.94, -1.31, -0.62); }

vec3 sky(vec3 sight) {
    float height = 1.0 - squared(squared(1.0 - sight.y));
    float sun = saturated(dot(sight, uKeyDirection));
    vec3 color = mix(uHorizon, uSky, height) + uKey * 0.5 / (1.0 + 160.0 * (1.0 - sun)) * height;

    vec4 phase = trains(sight.xz / (sight.y + 0.12) * 0.23 + uTime * 0.003);
    vec4 banks = waves(phase);
    vec4 puffs = waves(phase * 3.3 + banks.yzwx * 0.3);
    float cloud = dot(banks, vec4(0.25)) + dot(puffs, vec4(0.085)) + dot(waves(phase * 8.7 + puffs.wxyz * 0.3), vec4(0.03));
    vec3 lining = mix(vec3(1.0), uHorizon, smoothstep(0.35, 0.9, cloud) * 0.8);
    return mix(color, lining, smoothstep(0.12, 0.42, cloud) * smoothstep(0.02, 0.2, sight.y) * 0.9);
}

vec3 sea(vec3 sight) {
    float distance = max(uEye.y, 0.1) / max(-sight.y, 1e-4);
    vec4 phase = trains(uEye.xz + sight.xz * distance);
    vec4 swell = waves(phase / 90.0 + uTime * 0.03);
    vec4 chop = waves(phase / 17.0 + swell.yzwx * 0.45 + uTime * vec4(0.16, 0.21, 0.26, 0.13));
    vec4 ripples = waves(phase / 4.7 + chop.wxyz * 0.35 - uTime * 0.4);

    // Waves too small for a pixel are left out, or the distance would shimmer.
    float blur = distance / max(-sight.y, 1e-4) * 0.002;
    float crest = dot(chop, vec4(0.17)) * saturated(1.0 - blur / 12.0) + dot(ripples, vec4(0.1)) * saturated(1.0 - blur / 3.0);
    vec3 color = uGround * (1.0 + 0.13 * crest + dot(swell, vec4(0.025)) * saturated(1.0 - blur / 60.0));
    color = mix(color, mix(uSky, uHorizon, 0.6), squared(squared(1.0 + sight.y)) * (0.4 + 0.35 * crest));
    color = mix(color, vec3(1.0), smoothstep(0.62, 0.78, crest) * 0.55);

    float glitter = saturated(dot(sight * vec3(1.0, -1.0, 1.0), uKeyDirection));
    return hazed(color + uKey * saturated(crest + 0.2) * 0.7 / (1.0 + 50.0 * (1.0 - glitter)), distance);
}

void main() {
    vec3 sight = normalize(ray);
    if (sight.y > 0.0)
        pixel = vec4(sky(sight), 1.0);
    else
        pixel = vec4(sea(sight), 1.0);
}
