namespace Tarnwick.Engine;

/// <summary>The hands and what they hold: lit like the world, but drawn in front of it, so that they never sink into a wall.</summary>
public sealed class Foreground : RenderGroup
{
    /// <summary>The group is seen only while this camera is the main one; through any camera if there is none.</summary>
    public Camera? Camera { get; set; }

    /// <summary>A lens of its own, in degrees, which keeps the hands steady while the view zooms.</summary>
    public float? FieldOfView { get; set; }

    protected override void WhenEnabled() => Visuals.Foregrounds.Add(this);

    protected override void WhenDisabled() => Visuals.Foregrounds.Remove(this);
}
