namespace Tarnwick.Desktop;

/// <summary>Takes the pictures that are drawn once: portraits of models and views of small sets.</summary>
sealed class StillCamera(SceneRenderer renderer)
{
    const float PortraitMargin = 1.08f;
    const int BackdropBands = 4;

    // Portraits come by the dozen and are all of one size, so they share their buffers.
    RenderTarget? _portraitPlate;

    public GpuTexture Take(PortraitPicture portrait)
    {
        var set = Picture.OfScene(portrait.Width, portrait.Height, root => root.Show(portrait.Model)).Build();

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
        using var state = new GlState();
        _portraitPlate ??= RenderTarget.Multisampled(portrait.Width, portrait.Height, RenderQuality.Still.Samples);
        renderer.DrawInStudio(SceneContent.Under(set), view, null, _portraitPlate);
        var texture = new GpuTexture(portrait.Width, portrait.Height);
        using var print = RenderTarget.Into(texture);
        _portraitPlate.CopyTo(print);
        return texture;
    }

    public GpuTexture Take(ScenePicture picture, SceneObject set)
    {
        var camera =
            set.GetInChildren<Camera>(includeInactive: true)
            ?? throw new InvalidOperationException("A picture's set needs a camera.");
        var view = SceneView.Of(camera, picture.Aspect, RenderQuality.Still) with { IsUpsideDown = true };
        void Draw(RenderTarget target) => renderer.DrawSet(SceneContent.Under(set), view, target, BackdropBands);
        if (!Gpu.IsSoftware)
            return Expose(picture, RenderQuality.Still.Samples, Draw);

        // Several samples to each pixel of a backdrop would take sixty megabytes of the process's own memory.
        using var rough = Expose(picture, samples: 0, Draw);
        return Finish(rough);
    }

    // Softening the edges tests no depth, so it is spared a depth buffer as large as the picture.
    GpuTexture Finish(GpuTexture rough)
    {
        using var state = new GlState();
        var finished = new GpuTexture(rough.Width, rough.Height);
        using var print = RenderTarget.Into(finished);
        renderer.Post.Draw(rough, print, smoothsEdges: true, null, 0);
        return finished;
    }

    static GpuTexture Expose(SizedPicture picture, int samples, Action<RenderTarget> draw)
    {
        using var state = new GlState();
        using var offscreen = new OffscreenPicture(new GpuTexture(picture.Width, picture.Height), samples);
        draw(offscreen.Target);
        offscreen.Resolve();
        return offscreen.Texture;
    }
}
