namespace Tarnwick.Desktop;

/// <summary>Takes the pictures that are drawn once: portraits of models and views of small sets.</summary>
sealed class StillCamera(SceneRenderer renderer)
{
    const float PortraitMargin = 1.08f;
    const int BackdropBands = 4;

    // Portraits come by the dozen and are all of one size, so they share their buffers, for as long as more are coming.
    const int PlateKeptMilliseconds = 2000;

    RenderTarget? _portraitPlate;
    long _plateUsedAt;

    readonly List<BackdropPainting> _unfinished = [];

    public GpuTexture Take(PortraitPicture portrait)
    {
        // Sized like a camera's picture: a smaller window would only throw most of the pixels away.
        var (width, height) = CameraFeed.SizeFor(portrait, GameWindow.Height, Screen.Height);
        var set = Picture.OfScene(width, height, root => root.Show(portrait.Model)).Build();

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
        if (_portraitPlate is not { } plate || (plate.Width, plate.Height) != (width, height))
        {
            _portraitPlate?.Dispose();
            _portraitPlate = plate = RenderTarget.Multisampled(width, height, RenderQuality.Still.Samples);
        }
        _plateUsedAt = Environment.TickCount64;
        renderer.DrawInStudio(SceneContent.Under(set), view, null, plate);
        var texture = new GpuTexture(width, height);
        using var print = RenderTarget.Into(texture);
        plate.CopyTo(print);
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
        var painting = new BackdropPainting(
            renderer,
            SceneContent.Under(set),
            view,
            picture,
            BackdropBands,
            rehearses: PaintsInSteps
        );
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

    /// <summary>Between frames: lets go of the buffers of several samples to a pixel once no portraits have come for a while.</summary>
    public void Sweep()
    {
        if (_portraitPlate is null || Environment.TickCount64 - _plateUsedAt < PlateKeptMilliseconds)
            return;
        _portraitPlate.Dispose();
        _portraitPlate = null;
    }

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
