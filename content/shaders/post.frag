// PASS 0 picks out what is bright, 1 blurs it along one axis, 2 finishes the picture.
in vec2 place;
out vec4 pixel;

uniform sampler2D picture, glow;
uniform vec4 settings;  // xy: step between taps; z: threshold; w: intensity

vec3 at(vec2 steps) { return textureLod(picture, place + steps * settings.xy, 0.0).rgb; }

#if STRETCH
// A smaller picture spread over the window: its texels blend into the pixels between them.
vec3 neighbour(int x, int y) { return textureLod(picture, place + vec2(x, y) / vec2(textureSize(picture, 0)), 0.0).rgb; }
#else
vec3 neighbour(int x, int y) {
    return texelFetch(picture, clamp(ivec2(gl_FragCoord.xy) + ivec2(x, y), ivec2(0), textureSize(picture, 0) - 1), 0).rgb;
}
#endif

// Blends along an edge and hardly across it, which melts its steps and leaves it sharp.
vec3 smoothed(vec3 centre) {
    vec3 left = neighbour(-1, 0), right = neighbour(1, 0), below = neighbour(0, -1), above = neighbour(0, 1);
    vec2 slope = abs(vec2(brightness(right - left), brightness(above - below))) + 1e-4;
    vec3 along = mix(left + right, below + above, slope.x / (slope.x + slope.y)) * 0.5;
    return mix(centre, mix(along, (left + right + below + above) * 0.25, 0.25), min((slope.x + slope.y) * 8.0, 0.6));
}

void main() {
#if PASS == 0
    vec3 color = 0.25 * (at(vec2(-1.0)) + at(vec2(1.0)) + at(vec2(-1.0, 1.0)) + at(vec2(1.0, -1.0)));
    color *= smoothstep(settings.z, settings.z + 0.3, max(color.r, color.g));
#elif PASS == 1
    vec3 color = 0.2 * at(vec2(0.0)) + 0.26 * (at(vec2(1.45)) + at(vec2(-1.45))) + 0.14 * (at(vec2(3.4)) + at(vec2(-3.4)));
#else
    vec3 color = neighbour(0, 0);
#if SMOOTH
    color = smoothed(color);
#endif
#if BLOOM
    color += (1.0 - color) * textureLod(glow, place, 0.0).rgb * settings.w;
    float rim = dot(place - 0.5, place - 0.5);
    color *= 1.0 - rim * rim * vec3(0.6, 0.5, 0.3);
#endif
#endif
    pixel = vec4(color, 1.0);
}
