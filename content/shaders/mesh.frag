flat in vec4 albedo;
flat in vec4 shade;
flat in vec4 shine;
in vec4 share;
in vec4 fog;
out vec4 pixel;

uniform float coverage;  // 0 for a surface that only adds light

#if LAMPS > 0 || SNOW
in vec3 world;
flat in vec3 facing;
#endif

#if SHADOW_TAPS > 0
in vec4 shadowPoint;
uniform sampler2DShadow shadowMap;

float tap(float x, float y) { return textureLod(shadowMap, shadowPoint.xyz + vec3(x, y, 0.0) * shadowTexel, 0.0); }

float sunlight() {
#if SHADOW_TAPS == 1
    float open = tap(0.0, 0.0);
#elif SHADOW_TAPS == 2
    float open = 0.5 * (tap(-0.5, -0.35) + tap(0.5, 0.35));
#else
    float open = 0.25 * (tap(-1.0, -0.4) + tap(0.4, -1.0) + tap(1.0, 0.4) + tap(-0.4, 1.0));
#endif
    return mix(open * open * (3.0 - 2.0 * open), 0.85, smoothstep(0.75, 1.0, shadowPoint.w));
}
#else
float sunlight() { return 0.85; }
#endif

#if LAMPS > 0
uniform vec4 lampPlaces[LAMPS];  // w: 1 / range
uniform vec4 lampColors[LAMPS];  // a: intensity
uniform vec4 lampWalls[LAMPS];   // the walls on either side along lampAcross, and then along the line across it
uniform vec2 lampAcross[LAMPS];
// The slots filled. A loop of a fixed length would be unrolled, which made the variant with the most lamps take a
// software renderer over a second to build; the empty slots added nothing anyway.
uniform int lampCount;

// 1 on the lamp's side of its walls, fading to 0 in the 0.4 m beyond them.
float walledIn(int i) {
    vec2 across = lampAcross[i];
    vec2 at = vec2(dot(world.xz, across), dot(world.xz, vec2(-across.y, across.x)));
    vec4 beyond = vec4(lampWalls[i].xz - at, at - lampWalls[i].yw);
    return clamp(1.0 - 2.5 * max(max(beyond.x, beyond.y), max(beyond.z, beyond.w)), 0.0, 1.0);
}

// Lamplight takes the place of the cold light rather than adding to it, which keeps it amber instead of pink.
vec3 withLamps(vec3 light) {
    vec4 sum = vec4(0.0, 0.0, 0.0, 1e-4);
    for (int i = 0; i < lampCount; i++) {
        vec3 toLamp = (lampPlaces[i].xyz - world) * lampPlaces[i].w;
        float squared = dot(toLamp, toLamp) + 1e-5;
        float reach = max(1.0 - squared, 0.0) * walledIn(i);
        float turned = clamp(dot(facing, toLamp) * inversesqrt(squared) * 0.85 + 0.22, 0.0, 1.0);
        sum += vec4(lampColors[i].rgb, 1.0) * (lampColors[i].a * turned * reach * reach / (0.25 + 9.0 * squared));
    }
    float amount = sum.a / (1.0 + sum.a) * clamp(1.12 - 1.15 * brightness(light), 0.08, 1.0);
    return light * (1.0 - 0.95 * amount) + sum.rgb / sum.a * amount * 1.65;
}
#endif

#if SNOW
uniform sampler2D noise;

float glitter() {
    vec2 cell = world.xz * 22.0;
    vec2 within = fract(cell) - 0.5;
    vec2 scrambled = fract(floor(cell) * vec2(0.1031, 0.0973));
    scrambled += dot(scrambled, scrambled.yx + 33.33);
    float chance = fract((scrambled.x + scrambled.y) * scrambled.x + (eye.x + eye.z) * 0.004);
    return step(0.992, chance) * max(1.0 - dot(within, within) * 16.0, 0.0);
}
#endif

void main() {
    vec4 color = albedo * share;
    float sun = shade.a * sunlight();
    vec3 light = mix(shade.rgb, lightColor, sun);
#if LAMPS > 0
    light = withLamps(light);
#endif
#if SNOW
    vec3 away = world - eye;
    float near = max(1.0 - dot(away, away) / 1600.0, 0.0);
    float ripple = (textureLod(noise, world.xz * vec2(0.035, 0.06), 0.0).b - 0.5) * near * near;
    light *= 1.0 + ripple * vec3(0.2, 0.17, 0.1);
    light += glitter() * smoothstep(0.9, 1.0, near) * (0.06 + 0.4 * sun);
#endif
    vec3 lit = color.rgb * mix(light, vec3(1.0), shine.a) + shine.rgb;
    float veil = fog.a * (1.0 - 0.5 * shine.a * (1.0 - fog.a));
    pixel = vec4(mix(lit, fog.rgb * coverage, veil), coverage) * color.a;
}
