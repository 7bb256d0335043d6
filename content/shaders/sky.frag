in vec2 place;
out vec4 pixel;

uniform vec4 forward, right, up;
uniform sampler2D noise;

float disc(float squaredDistance, float radius) {
    return 1.0 - smoothstep(radius * radius * 0.86, radius * radius, squaredDistance);
}

#if NIGHT
vec3 hash(vec3 cell) {
    cell = fract(cell * vec3(0.1031, 0.1030, 0.0973));
    cell += dot(cell, cell.yxz + 33.33);
    return fract((cell.xxy + cell.yxx) * cell.zyx);
}

vec3 stars(vec3 direction) {
    vec3 point = direction * 70.0;
    vec3 chance = hash(floor(point));
    vec3 off = fract(point) - 0.25 - 0.5 * chance;
    float size = chance.x * chance.y * chance.y;
    float twinkle = 0.75 + 0.5 * abs(fract(seconds * 0.4 + chance.z * 9.0) - 0.5);
    float star = max(1.0 - dot(off, off) / (0.008 + 0.022 * size), 0.0) * (0.4 + size) * twinkle;
    return mix(vec3(0.75, 0.85, 1.0), vec3(1.0, 0.92, 0.8), chance.z) * star * smoothstep(0.03, 0.3, direction.y);
}

vec3 northernLights(vec3 direction) {
    float along = direction.x / (1.2 + direction.z);
    vec4 folds = textureLod(noise, vec2(along * 0.45 + seconds * 0.002, seconds * 0.003), 0.0);
    float height = direction.y - 0.2 - 0.07 * sin(along * 5.0 + seconds * 0.06) - 0.14 * folds.r;
    float rays = 0.55 + 0.9 * folds.b * folds.b;
    float fading = max(1.0 - height * 2.6, 0.0);
    float curtain = smoothstep(-0.03, 0.025, height) * fading * fading * fading * rays;
    vec3 color = mix(vec3(0.12, 0.8, 0.5), vec3(0.5, 0.25, 0.85), clamp(height * 4.5, 0.0, 1.0));
    return color * curtain * smoothstep(0.0, 0.8, direction.z) * 0.42;
}

vec3 moon(vec3 direction) {
    vec3 off = direction + toSun;
    float squared = dot(off, off);
    vec3 a = off - vec3(0.007, 0.008, 0.006), b = off + vec3(0.004, 0.011, 0.009);
    float seas = 0.13 * disc(dot(a, a), 0.013) + 0.1 * disc(dot(b, b), 0.009);
    return vec3(0.86, 0.88, 0.84) * disc(squared, 0.03) * (0.9 - seas) + moonHalo * 0.3 / (1.0 + squared * 160.0);
}
#endif

void main() {
    vec2 across = place * 2.0 - 1.0;
    vec3 direction = normalize(forward.xyz + right.xyz * across.x + up.xyz * across.y);
    vec3 air = airColor(direction);
    vec3 sky = air;
    float risen = smoothstep(-0.005, 0.04, direction.y);

    vec3 off = direction - toSun;
    float fromSun = dot(off, off);
    sky += (1.0 - sky) * risen * min(sunHalo * 1.1 / (1.0 + fromSun * 110.0) + vec3(1.0, 0.96, 0.8) * disc(fromSun, 0.03), 1.0);
#if NIGHT
    sky += night * (moon(direction) * risen + night * (stars(direction) + northernLights(direction)));
#endif

    // r is a cloud's thickness and g its thickness a little farther on, which tells the lit rims from the bellies.
    vec2 ceiling = direction.xz / (max(direction.y, 0.0) + 0.16) * vec2(0.15, 0.21) + seconds * vec2(0.0009, 0.0003);
    vec2 thickness = textureLod(noise, ceiling, 0.0).rg;
    float edge = 0.8 - 0.6 * cloudCover;
    float cloud = smoothstep(edge, edge + 0.13, thickness.r) * smoothstep(0.02, 0.22, direction.y);
    float rim = clamp(0.75 + (thickness.r - thickness.g) * 5.0 - (thickness.r - edge) * 1.3, 0.0, 1.0);
    vec3 bright = mix(mix(fogColor, lightColor, 0.85 * lightStrength), air * 1.25 + 0.035, night) + sunHalo * 0.25 / (1.0 + fromSun * 9.0);
    sky = mix(sky, mix(mix(air, ambient, 0.55 * (1.0 - night)), bright, rim), cloud * 0.85);

    // A speck of noise hides the bands of so smooth a gradient.
    float dither = fract(dot(gl_FragCoord.xy, vec2(0.7548777, 0.5698403))) - 0.5;
    pixel = vec4(sky + dither / 255.0, 1.0);
}
