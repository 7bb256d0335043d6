// Put in front of every shader. Colours are worked on as they are shown, so the palette looks as it was chosen.

// Mirrors ViewUniforms.
layout(std140) uniform View {
    mat4 viewProjection;
    mat4 toShadowMap;
    vec3 eye;           float seconds;
    vec3 toLight;       float lightStrength;
    vec3 lightColor;    float night;
    vec3 ambient;       float farClip;
    vec3 fogColor;      float fogDensity;
    vec3 overhead;      float cloudCover;
    vec3 toSun;         float twilight;
    vec3 sunHalo;       float shadowTexel;
    vec3 moonHalo;      float shadowMetresPerTexel;
    vec3 shadowCentre;  float shadowRadius;
};

float brightness(vec3 color) { return dot(color, vec3(0.3, 0.55, 0.15)); }

// The bare sky. Fog takes the same colour, so whatever is far enough melts into it.
vec3 airColor(vec3 direction) {
    float sunward = 0.5 + 0.5 * dot(direction, toSun);
    float nearSun = sunward * sunward;
    vec3 horizon = mix(fogColor, mix(fogColor, ambient, 0.45), twilight * (1.0 - nearSun));
    nearSun *= nearSun;
    nearSun *= nearSun;
    float low = 1.0 - clamp(direction.y, 0.0, 1.0);
    low *= low;
    low *= mix(low, 1.0, 0.45 + 0.55 * nearSun);
    vec3 air = mix(overhead, horizon, low);
    return air + (1.0 - air) * sunHalo * nearSun * nearSun * (0.22 + 0.4 * twilight * low);
}

float fogAt(float metres) {
    float depth = metres * fogDensity * 0.75;
    return max(1.0 - exp(-depth * sqrt(depth)), smoothstep(0.65 * farClip, farClip, metres));
}
