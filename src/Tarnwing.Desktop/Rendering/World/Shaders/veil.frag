in vec3 position, normal, paint;

void main() {
    float outline = squared(1.0 - abs(dot(normalize(normal), normalize(uEye - position))));
    pixel = vec4(paint, 1.0) * (0.1 + 0.2 * outline) * _alpha_cuttout.x;
}
