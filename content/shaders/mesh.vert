layout(location = 0) in vec3 position;
layout(location = 1) in vec4 normalAndGlow;
layout(location = 2) in vec4 faceColor;
layout(location = 3) in vec4 cornerShare;
layout(location = 4) in mat3x4 pose;

uniform vec4 tint;
uniform vec4 emission;   // a: strength of the vertices' glow
uniform vec4 finish;     // gloss, sway, unlit, hides vertex colours
uniform float isBackdrop;

// A face is lit once, at the corner that carries its normal.
flat out vec4 albedo;
flat out vec4 shade;     // a: how much of the sun reaches the face
flat out vec4 shine;     // a: glow
out vec4 share;
out vec4 fog;
#if SHADOW_TAPS > 0
out vec4 shadowPoint;    // w: 1 where the map ends
#endif
#if LAMPS > 0 || SNOW
out vec3 world;
flat out vec3 facing;
#endif

void main() {
    vec3 point = vec4(position, 1.0) * pose;
    float gust = sin(seconds * 1.1 + pose[0].w * 0.21 + pose[2].w * 0.13) + 0.4 * sin(seconds * 2.3 + pose[2].w);
    point.xz += vec2(0.7, 0.4) * gust * finish.y * position.y * position.y * 0.01;
    gl_Position = viewProjection * vec4(point, 1.0);

    // The cofactors keep normals true on stretched and mirrored models.
    mat3 axes = mat3(pose);
    mat3 cofactors = mat3(cross(axes[1], axes[2]), cross(axes[2], axes[0]), cross(axes[0], axes[1]));
    vec3 normal = normalize(normalAndGlow.xyz * cofactors) * sign(dot(axes[0], cofactors[0]));
    float metres = distance(point, eye);
    vec3 sight = (point - eye) / metres;
    vec3 air = airColor(sight);

    albedo = mix(faceColor, vec4(1.0), finish.w) * tint;
    share = mix(cornerShare, vec4(1.0), finish.w);

    // Shade is bluest under the open sky; snow throws a paler light back on flanks and undersides.
    float flank = 1.0 - max(normal.y, 0.0);
    shade.rgb = mix(ambient, vec3(brightness(ambient)) * vec3(1.06, 1.0, 1.0), 0.6 * flank);
    shade.rgb *= 1.0 + 0.1 * min(normal.y, 0.0) + 0.1 * dot(normal.xz, toLight.xz) + 0.05 * normal.x;
    // A low sun would barely touch level snow, so grazing light counts for more than it should.
    float dark = 1.0 - clamp(dot(normal, toLight), 0.0, 1.0);
    shade.a = lightStrength * (1.0 - dark * dark * dark * mix(dark, 1.0, toLight.y));

    vec3 mirrored = reflect(sight, normal);
    float grazing = 1.0 - abs(dot(sight, normal));
    float glint = pow(max(dot(mirrored, toLight), 0.0), 24.0) * lightStrength;
    // A breath of the sky's colour keeps the darkest boughs from going black.
    shine.rgb = emission.rgb + ambient * 0.05 * (1.0 - brightness(faceColor.rgb)) * (1.0 - finish.z) * min(fogDensity * 200.0, 1.0);
    shine.rgb += finish.x * (air * grazing * grazing * grazing * 0.22 + lightColor * glint * 0.3);
    shine.a = max(min(normalAndGlow.w * emission.a, 1.0), finish.z);

    float haze = mix(1.0, 0.3 + 0.3 * smoothstep(200.0, 2500.0, metres), smoothstep(0.0, 0.2, sight.y));
    fog = vec4(air, mix(fogAt(metres), haze, isBackdrop));

#if SHADOW_TAPS > 0
    shadowPoint.xyz = (toShadowMap * vec4(point + normal * shadowMetresPerTexel * 0.6, 1.0)).xyz;
    shadowPoint.w = distance(point, shadowCentre) / shadowRadius;
#endif
#if LAMPS > 0 || SNOW
    world = point;
    facing = normal;
#endif
}
