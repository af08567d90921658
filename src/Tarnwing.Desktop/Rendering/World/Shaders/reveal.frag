// The built share of a part: painted outside, bare ribs inside, and still hot along the weld.

in vec3 position, normal, paint;
in vec2 grid, finish;
in float order;

const vec3 PRIMER = vec3(0.2, 0.25, 0.33);

void main() {
    float rib = lines(grid.y, fwidth(grid.y), 2.0);
    float behind = behindWeld(order);
    if (behind < 0.0)
        discard;

    vec3 light = gl_FrontFacing
        ? shade(paint, normalize(normal), normalize(uEye - position), finish.x, finish.y)
        : toLinear(PRIMER) * (0.5 + rib);

    float heat = saturated(1.0 - behind / max(_edge_size.x * 3.0, 1e-4));
    float core = squared(squared(squared(heat)));
    vec3 ember = toLinear(_edge_color.rgb);
    light = mix(light, ember * vec3(0.036, 0.016, 0.006), saturated(heat * heat * 2.2)) + ember * core * 0.09;
    pixel = vec4(toScreen(light + flash(order)), 1.0) * _alpha_cuttout.x;
}
