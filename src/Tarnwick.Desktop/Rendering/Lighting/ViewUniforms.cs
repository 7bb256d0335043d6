using System.Runtime.InteropServices;

namespace Tarnwick.Desktop;

/// <summary>Everything that all shaders know about a view. Mirrors the View block of common.glsl.</summary>
[StructLayout(LayoutKind.Sequential)]
struct ViewUniforms
{
    // The light passes from sun to moon when the sun is this far under the horizon, as the sine of the angle.
    const float Sundown = -0.07f;
    const float LowestLight = 0.13f;

    // Snow is painted a little under white; this brings it up to the colour of the sun.
    const float SunExposure = 1.06f;

    public Matrix4x4 ViewProjection;
    public Matrix4x4 ToShadowMap;
    public Vector3 Eye;
    public float Seconds;
    public Vector3 ToLight;
    public float LightStrength;
    public Vector3 LightColor;
    public float Night;
    public Vector3 Ambient;
    public float FarClip;
    public Vector3 FogColor;
    public float FogDensity;
    public Vector3 Overhead;
    public float CloudCover;
    public Vector3 ToSun;
    public float Twilight;
    public Vector3 SunHalo;
    public float ShadowTexel;
    public Vector3 MoonHalo;
    public float ShadowMetresPerTexel;
    public Vector3 ShadowCentre;
    public float ShadowRadius;

    /// <summary>The colour of white snow in the open.</summary>
    public readonly Vector3 OpenLight => Vector3.Lerp(Ambient, LightColor, LightStrength);

    /// <summary>Even, slightly warm light from over the viewer's left shoulder, with no air.</summary>
    public static ViewUniforms Studio(in SceneView view) =>
        new()
        {
            ToLight = Vector3.Normalize(view.Rotation * new Vector3(-0.62f, 0.72f, -0.3f)),
            LightStrength = 1,
            LightColor = new Vector3(1.22f, 1.18f, 1.1f),
            Ambient = new Vector3(0.74f, 0.78f, 0.9f),
        };

    public static ViewUniforms Of(in SceneContent scene)
    {
        var air = scene.Atmosphere;
        var uniforms = new ViewUniforms
        {
            Ambient = air.AmbientLight.ToVector3(),
            FogColor = air.FogColor.ToVector3(),
            FogDensity = air.FogDensity,
            Overhead = air.FogColor.ToVector3(),
            ToLight = Vector3.UnitY,
            ToSun = Vector3.UnitY,
        };
        foreach (var light in scene.Lights)
            if (light.Kind == LightKind.Directional)
                uniforms.SetSun(light);
        if (air.Skybox is { } sky)
            uniforms.SetSky(sky, scene.Flares);
        return uniforms;
    }

    void SetSun(Light sun)
    {
        ToSun = -sun.Object.Forward;
        var source = ToSun.Y > Sundown ? ToSun : -ToSun;
        ToLight = Vector3.Normalize(source.WithY(MathF.Max(source.Y, LowestLight)));
        LightColor = sun.Color.ToVector3() * SunExposure;
        // Dimming through the change-over hides the swing of the shadows.
        LightStrength = Maths.Clamp01(sun.Intensity) * Maths.SmoothStep(0, -Sundown, MathF.Abs(ToSun.Y - Sundown));
    }

    void SetSky(Material sky, List<Flare> flares)
    {
        Overhead = sky.GetColor(Sky.Tint).ToVector3() * sky.GetFloat(Sky.Exposure);
        Night = sky.GetFloat(Sky.Night);
        CloudCover = sky.GetFloat(Sky.CloudCover);
        Twilight = 1 - Maths.SmoothStep(0.1f, 0.4f, MathF.Abs(ToSun.Y));
        SunHalo = LightColor;
        MoonHalo = new Vector3(0.6f, 0.7f, 1);
        foreach (var flare in flares)
            if (flare.Kind != FlareKind.Lamp)
                (flare.Kind == FlareKind.Sun ? ref SunHalo : ref MoonHalo) = flare.Color.ToVector3() * flare.Color.A;
        SunHalo *= Maths.SmoothStep(-0.25f, 0, ToSun.Y);
    }
}
