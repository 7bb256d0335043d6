namespace Tarnwick.Desktop;

/// <summary>A camera as it is for one picture. Here the engine's left-handed space becomes OpenGL's.</summary>
readonly record struct SceneView(Vector3 Position, Quaternion Rotation, float Aspect, RenderQuality Quality)
{
    // The far clip is kept by fog and culling. The projection reaches farther, for the backdrop.
    const float HorizonMetres = 8000;
    const float UsualHalfHeight = 0.577f;

    public float FieldOfView { get; init; } = 60;

    /// <summary>Half the height of the view in metres, if it has no perspective.</summary>
    public float? OrthographicSize { get; init; }

    public float NearClip { get; init; } = 0.1f;

    public float FarClip { get; init; } = 1000;

    /// <summary>Textures keep their top row first, the other way up from the window.</summary>
    public bool IsUpsideDown { get; init; }

    /// <summary>The moment at which swaying trees, flickering lamps and drifting clouds are shown; now if not given.</summary>
    public float? Moment { get; init; }

    public float Seconds => Moment ?? Time.Now;

    public Vector3 Forward => Rotation * Vector3.UnitZ;

    public Vector3 Right => Rotation * Vector3.UnitX;

    public Vector3 Up => Rotation * Vector3.UnitY;

    /// <summary>Half the height of the view one metre ahead.</summary>
    public float HalfHeight => MathF.Tan(float.DegreesToRadians(FieldOfView / 2));

    /// <summary>1 for an ordinary lens, less through a scope.</summary>
    public float Zoom => MathF.Min(HalfHeight / UsualHalfHeight, 1);

    public Matrix4x4 ViewProjection
    {
        get
        {
            var view =
                Matrix4x4.CreateTranslation(-Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotation));
            var lens = OrthographicSize is { } size
                ? Matrix4x4.CreateOrthographicLeftHanded(2 * size * Aspect, 2 * size, NearClip, FarClip)
                : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(
                    float.DegreesToRadians(FieldOfView),
                    Aspect,
                    NearClip,
                    HorizonMetres
                );
            return view
                * lens
                * Matrix4x4.CreateScale(1, IsUpsideDown ? -1 : 1, 2)
                * Matrix4x4.CreateTranslation(0, 0, -1);
        }
    }

    public static SceneView Of(Camera camera, float aspect, RenderQuality quality) =>
        new(camera.Object.Position, Quaternion.Normalize(camera.ViewRotation), aspect, quality)
        {
            FieldOfView = Math.Clamp(camera.FieldOfView, 1, 170),
            OrthographicSize = camera.IsOrthographic ? camera.OrthographicSize : null,
            NearClip = camera.NearClip,
            FarClip = camera.FarClip,
        };
}
