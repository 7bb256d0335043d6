// The quads of the screens and of the signs that stand in the world.
layout(location = 0) in vec3 position;
layout(location = 1) in vec4 color;
layout(location = 2) in vec2 place;
layout(location = 3) in float slot;

uniform mat4 projection;

out vec4 paint;
out vec2 uv;
flat out int picture;  // -1 for a quad of plain colour

void main() {
    gl_Position = projection * vec4(position, 1.0);
    paint = color;
    uv = place;
    picture = int(slot);
}
