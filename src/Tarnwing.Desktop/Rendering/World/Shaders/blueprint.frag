// The share of a part that is not built yet, drawn as lines of light.

in vec3 position, normal;
in vec2 grid;
in float order;

const vec3 INK = vec3(0.3, 0.72, 1.0);

void main() {
    vec2 perPixel = fwidth(grid);
    float line = max(lines(grid.x, perPixel.x, 1.0), lines(grid.y, perPixel.y, 1.0));
    float ahead = -behindWeld(order);
    if (ahead < 0.0)
        discard;

    vec3 facing = normalize(normal);
    float outline = squared(1.0 - abs(dot(facing, normalize(uEye - position))));
    float cover = 0.1 + 0.1 * saturated(dot(facing, uKeyDirection)) + 0.36 * line + 0.38 * outline * outline;
    float spill = squared(saturated(1.0 - ahead / max(_edge_size.x * 2.0, 1e-4))) * saturated(_cutoff.x * 100.0);
    vec3 color = mix(INK * cover, _edge_color.rgb * vec3(0.19, 0.15, 0.1), spill * 0.8) + sqrt(max(flash(order), 0.0)) * cover;
    pixel = vec4(color, mix(cover * 0.8, 0.7, spill)) * _alpha_cuttout.x;
}
