// The whole frame in one pass: the bars round the canvas, the world where the camera shows it, and over both the
// widgets' layer, whose colours are already multiplied by their alpha. Areas are in the frame's pixels from its bottom
// left, as left, bottom, right and top; an empty one shows nothing. Where the world lies in the frame already, the
// widgets are given alone, to be laid over it.

uniform sampler2D uWorld, uWidgets;
uniform vec4 uWorldArea, uCanvasArea;
uniform vec3 uBars;
uniform bool uWorldLies;

bool holds(vec4 area, vec2 at) { return all(greaterThanEqual(at, area.xy)) && all(lessThan(at, area.zw)); }

void main() {
    vec2 at = gl_FragCoord.xy;
    pixel = vec4(uBars, 1.0);
    if (holds(uWorldArea, at))
        pixel = uWorldLies ? vec4(0.0) : texture(uWorld, (at - uWorldArea.xy) / (uWorldArea.zw - uWorldArea.xy));

    if (holds(uCanvasArea, at)) {
        vec4 over = texelFetch(uWidgets, ivec2(at - uCanvasArea.xy), 0);
        pixel = over + pixel * (1.0 - over.a);
    }
}
