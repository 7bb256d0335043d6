namespace Tarnwick.Desktop;

/// <summary>Takes the pictures that are drawn once: portraits of models and views of small sets.</summary>
sealed class StillCamera(SceneRenderer renderer)
{
    const float PortraitMargin = 1.08f;
    const int BackdropBands = 4;

    // Portraits come by the dozen and are all of one size, so they share their buffers.
    RenderTarget? _portraitPlate;

    readonly List<BackdropPainting> _unfinished = [];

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

    /// <summary>Set while someone watches: a backdrop is then painted over several frames, and shows when it is whole.</summary>
    public bool PaintsInSteps { get; set; }

    public GpuTexture Take(ScenePicture picture, SceneObject set)
    {
        var camera =
            set.GetInChildren<Camera>(includeInactive: true)
            ?? throw new InvalidOperationException("A picture's set needs a camera.");
        var view = SceneView.Of(camera, picture.Aspect, RenderQuality.Still) with { IsUpsideDown = true };
        var painting = new BackdropPainting(renderer, SceneContent.Under(set), view, picture, BackdropBands);
        _unfinished.Add(painting);
        if (!PaintsInSteps)
            Continue();
        return painting.Picture;
    }

    /// <summary>
    /// Lets go at once of the backdrops whose pictures were thrown away before they were whole, and so of their sets,
    /// which would otherwise live through the collection between two scenes. Such a painting's step only lets go.
    /// </summary>
    public void Abandon() => _unfinished.RemoveAll(static painting => painting.Picture.IsDeleted && painting.Step());

    /// <summary>Before a frame is drawn: the next step of the backdrops under way, or all of them if no one watches.</summary>
    public void Continue()
    {
        do
        {
            if (_unfinished is not [var next, ..])
                return;
            if (next.Step())
                _unfinished.RemoveAt(0);
        } while (!PaintsInSteps);
    }
}
