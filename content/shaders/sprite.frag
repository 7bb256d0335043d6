in vec2 corner;
flat in vec4 paint;
flat in float hardness;
out vec4 pixel;

void main() {
    float inside = max(1.0 - dot(corner, corner), 0.0);
    pixel = paint * mix(inside * inside * inside, min(inside * 2.5, 1.0), hardness);
}
