// A blueprint lets most of the light through.

in vec3 position;
in float order;

void main() {
    float cover = _cutoff.x > 0.0 && behindWeld(order) >= 0.0 ? 1.0 : 0.35;
    pixel = vec4(cover * _alpha_cuttout.x * saturated(1.05 - 0.06 * position.y));
}
