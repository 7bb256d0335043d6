layout(location = 0) in vec3 position;
layout(location = 1) in vec4 cornerAndShape;  // xy: corner; z: hardness of the rim; w: 1 covers, 0 adds light
layout(location = 2) in vec4 color;

out vec2 corner;
flat out vec4 paint;
flat out float hardness;

void main() {
    gl_Position = viewProjection * vec4(position, 1.0);
    corner = cornerAndShape.xy;
    hardness = cornerAndShape.z;
    float clear = 1.0 - fogAt(distance(position, eye));
    paint = vec4(color.rgb, cornerAndShape.w) * color.a * clear;
}
