// PASS 0 picks out what is bright, 1 blurs it along one axis, 2 lays it over the picture.
in vec2 place;
out vec4 pixel;

uniform sampler2D picture, glow;
uniform vec4 settings;  // xy: step between taps; z: threshold; w: intensity

vec3 at(vec2 steps) { return textureLod(picture, place + steps * settings.xy, 0.0).rgb; }

void main() {
#if PASS == 0
    vec3 color = 0.25 * (at(vec2(-1.0)) + at(vec2(1.0)) + at(vec2(-1.0, 1.0)) + at(vec2(1.0, -1.0)));
    color *= smoothstep(settings.z, settings.z + 0.3, max(color.r, color.g));
#elif PASS == 1
    vec3 color = 0.2 * at(vec2(0.0)) + 0.26 * (at(vec2(1.45)) + at(vec2(-1.45))) + 0.14 * (at(vec2(3.4)) + at(vec2(-3.4)));
#else
    vec3 color = texelFetch(picture, ivec2(gl_FragCoord.xy), 0).rgb;
    color += (1.0 - color) * textureLod(glow, place, 0.0).rgb * settings.w;
    vec2 off = place - 0.5;
    float rim = dot(off, off);
    color *= 1.0 - rim * rim * vec3(0.6, 0.5, 0.3);
#endif
    pixel = vec4(color, 1.0);
}
