namespace Tarnwick.Desktop;

/// <summary>Takes the pictures that are drawn once: portraits of models and views of small sets.</summary>
static class StillCamera
{
    const float PortraitMargin = 1.08f;

    public static GpuTexture Take(PortraitPicture portrait, SceneRenderer renderer)
    {
        var set = new SceneObject("Portrait");
        set.SetActive(false);
        set.Show(portrait.Model);

        // The camera goes round the model, so that its top is still lit as a top.
        var bounds = portrait.Model.Transformed(Matrix4x4.CreateFromQuaternion(portrait.Turn)).Bounds;
        var rotation = Quaternion.Conjugate(portrait.Turn);
        var view = new SceneView(
            rotation * (bounds.Centre - Vector3.UnitZ * (bounds.Size.Z + 1)),
            rotation,
            1,
            RenderQuality.Still
        )
        {
            OrthographicSize = MathF.Max(MathF.Max(bounds.Extents.X, bounds.Extents.Y), 0.001f) * PortraitMargin,
            IsUpsideDown = true,
        };
        return Expose(portrait, set, target => renderer.DrawInStudio(SceneContent.Under(set), view, null, target));
    }

    public static GpuTexture Take(ScenePicture picture, SceneRenderer renderer)
    {
        var set = picture.Build();
        var camera =
            set.GetInChildren<Camera>(includeInactive: true)
            ?? throw new InvalidOperationException("A picture's set needs a camera.");
        var view = SceneView.Of(camera, picture.Aspect, RenderQuality.Still) with { IsUpsideDown = true };
        return Expose(picture, set, target => renderer.DrawSet(SceneContent.Under(set), view, target));
    }

    static GpuTexture Expose(SizedPicture picture, SceneObject set, Action<RenderTarget> draw)
    {
        using var state = new GlState();
        using var offscreen = new OffscreenPicture(
            new GpuTexture(picture.Width, picture.Height),
            RenderQuality.Still.Samples
        );
        draw(offscreen.Target);
        offscreen.Resolve();
        set.DestroyNow();
        return offscreen.Texture;
    }
}
