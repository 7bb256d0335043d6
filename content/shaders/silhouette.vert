// A mesh's bare shape, for the shadow map and for outlines.
layout(location = 0) in vec3 position;
layout(location = 4) in mat3x4 pose;

uniform mat4 projection;
uniform vec4 shift;  // on the screen, whatever the distance

void main() {
    gl_Position = projection * vec4(vec4(position, 1.0) * pose, 1.0);
    gl_Position.xy += shift.xy * gl_Position.w;
}
