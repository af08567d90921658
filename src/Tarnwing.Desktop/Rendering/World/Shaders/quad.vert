uniform mat4 uViewProjection;

layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec2 aTexel;
layout(location = 2) in vec4 aPaint;
layout(location = 3) in float aFlash;

out vec2 texel;
out vec4 paint;
flat out float whiteness;

void main() {
    texel = aTexel;
    paint = aPaint;
    whiteness = aFlash;
    gl_Position = uViewProjection * vec4(aPosition, 1.0);
}
