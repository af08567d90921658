uniform sampler2D uPicture;

in vec2 texel;
in vec4 paint;
flat in float whiteness;

void main() {
    vec4 color = texture(uPicture, texel) * paint;
    pixel = mix(color, color.aaaa, whiteness);
}
