namespace Tarnwick.Engine;

/// <summary>A scene's air and sky. The last one enabled counts; the defaults are a clear winter noon.</summary>
public sealed class Atmosphere : Component
{
    /// <summary>Also the colour of the sky at the horizon, and the background where there is no sky.</summary>
    public Color FogColor { get; set; } = Color.Hex(0xC6D6EC);

    /// <summary>Per metre; 0.01 half hides what stands about 110 metres away.</summary>
    public float FogDensity { get; set; } = 0.01f;

    /// <summary>The colour of white snow in the shade.</summary>
    public Color AmbientLight { get; set; } = Color.Hex(0x92ABDC);

    /// <summary>Made by <see cref="Sky.Create"/>; none indoors.</summary>
    public Material? Skybox { get; set; } = Sky.Create();

    protected override void WhenEnabled() => Visuals.Atmospheres.Add(this);

    protected override void WhenDisabled() => Visuals.Atmospheres.Remove(this);
}
