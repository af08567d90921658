uniform sampler2D uPicture;

in vec2 place;

void main() {
    // Each tap falls between texels, so nine of them take in five by five.
    vec2 apart = 1.4 / vec2(textureSize(uPicture, 0));
    pixel = vec4(0.0);
    for (int x = -1; x <= 1; x++)
        for (int y = -1; y <= 1; y++)
            pixel += texture(uPicture, place + vec2(x, y) * apart) / 9.0;
}
