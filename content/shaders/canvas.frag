// Picks a texture by a value that is the same over each quad, though not over the whole draw.
#extension GL_ARB_gpu_shader5 : enable

in vec4 paint;
in vec2 uv;
flat in int picture;
out vec4 pixel;

uniform sampler2D pictures[SLOTS];

// Colours and pictures are both premultiplied by their alpha.
void main() {
#if SLOTS > 1
    // The slot is the same over a whole quad, and a software renderer shades a block of one triangle at a time, so
    // each block reads one texture alone.
    vec4 texel = texture(pictures[max(picture, 0)], uv);
#else
    vec4 texel = texture(pictures[0], uv);
#endif
    pixel = picture < 0 ? paint : paint * texel;
}
