namespace Tarnwick.Engine;

/// <summary>
/// Looks along its object's forward axis. Of the enabled cameras without a target, the one of highest priority fills
/// the window; among equals, the last enabled. Screen points are in the units of <see cref="Screen"/>.
/// </summary>
public class Camera : Component
{
    public static Camera? Main
    {
        get
        {
            Camera? main = null;
            foreach (var camera in Visuals.Cameras)
                if (
                    camera.Target is null
                    && camera.Subject is null
                    && (main is null || camera.Priority >= main.Priority)
                )
                    main = camera;
            return main;
        }
    }

    public int Priority { get; set; }

    /// <summary>Degrees from the bottom of the view to its top.</summary>
    public float FieldOfView { get; set; } = 60;

    public bool IsOrthographic { get; set; }

    /// <summary>Half the height of an orthographic view, in metres.</summary>
    public float OrthographicSize { get; set; } = 5;

    public float NearClip { get; set; } = 0.1f;

    /// <summary>Metres at which the world has faded wholly into the fog.</summary>
    public float FarClip { get; set; } = 300;

    /// <summary>Draws into this picture instead of the window, whenever a screen shows the picture.</summary>
    public CameraPicture? Target
    {
        get;
        set
        {
            field = value;
            value?.Camera = this;
        }
    }

    /// <summary>Shows this group alone instead of the world.</summary>
    public Showcase? Subject { get; set; }

    /// <summary>The rotation that the picture is taken with.</summary>
    public virtual Quaternion ViewRotation => Object.Rotation;

    /// <summary>The screen point in x and y, and in z the metres in front of the camera (negative behind it).</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var local = Vector3.Transform(point - Object.Position, Quaternion.Conjugate(Object.Rotation));
        float depth = MathF.Abs(local.Z) < 1e-5f ? 1e-5f : local.Z;
        return new Vector3(Screen.Centre + new Vector2(local.X, local.Y) / MetresPerUnit(depth), local.Z);
    }

    /// <summary>The point under a screen position, <paramref name="depth"/> metres in front of the camera.</summary>
    public Vector3 ScreenToWorld(Vector2 position, float depth) =>
        Object.Position
        + Vector3.Transform(new Vector3((position - Screen.Centre) * MetresPerUnit(depth), depth), Object.Rotation);

    public Ray ScreenToRay(Vector2 position)
    {
        var origin = ScreenToWorld(position, 0);
        return new Ray(origin, Vector3.Normalize(ScreenToWorld(position, 10) - origin));
    }

    protected override void WhenEnabled() => Visuals.Cameras.Add(this);

    protected override void WhenDisabled() => Visuals.Cameras.Remove(this);

    float MetresPerUnit(float depth) =>
        2
        * (IsOrthographic ? OrthographicSize : depth * MathF.Tan(float.DegreesToRadians(FieldOfView / 2)))
        / Screen.Height;
}
