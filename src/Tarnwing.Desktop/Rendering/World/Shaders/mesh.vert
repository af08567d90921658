uniform mat4 uModel, uNormals, uViewProjection;

layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec4 aPaint;
layout(location = 3) in vec2 aGrid;
layout(location = 4) in vec3 aFinish; // roughness, metallic, build order

out vec3 position, normal, paint;
out vec2 grid, finish;
out float order;

void main() {
    position = (uModel * vec4(aPosition, 1.0)).xyz;
    normal = mat3(uNormals) * aNormal;
    paint = aPaint.rgb;
    grid = aGrid;
    finish = aFinish.xy;
    order = aFinish.z;
    gl_Position = uViewProjection * vec4(position, 1.0);
    gl_ClipDistance[0] = position.y;
}
