// One triangle that covers the target, with the line of sight through each pixel.

uniform vec3 uRay, uRayRight, uRayUp;

out vec2 place;
out vec3 ray;

void main() {
    place = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0;
    vec2 corner = place * 2.0 - 1.0;
    ray = uRay + uRayRight * corner.x + uRayUp * corner.y;
    gl_Position = vec4(corner, 0.0, 1.0);
}
