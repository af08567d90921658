in vec3 position, normal, paint;
in vec2 finish;
in float order;

void main() {
    float distance = length(uEye - position);
    vec3 light = shade(paint, normalize(normal), (uEye - position) / distance, finish.x, finish.y);
    pixel = vec4(hazed(toScreen(light + toLinear(_glow.rgb) + flash(order)), distance), 1.0) * _alpha_cuttout.x;
}
