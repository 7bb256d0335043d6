namespace Tarnwick.Desktop;

/// <summary>
/// A driver compiles a shader when it is first drawn with, which would stall the game at the first lamp or the first
/// dusk, or at the outline of the first thing in reach. So while only a menu or a loading screen shows, a speck is drawn
/// unseen in each kind of light and outlined, one to a frame. Then come a portrait, a painted icon and a blank picture,
/// each with the smaller copies that a picture gets: a software renderer makes those with shaders of its own, one for
/// square sizes that halve evenly and one for the rest, at a tenth of a second each.
/// </summary>
sealed class Rehearsal(SceneRenderer renderer, bool isAside = false) : IDisposable
{
    static readonly Mesh Speck = new([
        new(new(0, 0, 1), Color.White),
        new(new(0, 0.2f, 1), Color.White),
        new(new(0.2f, 0, 1), Color.White),
    ]);

    static readonly Material[] Materials =
    [
        Material.Default,
        new() { IsSnow = true },
        new() { Shading = Shading.Additive },
    ];

    static readonly (Material Material, bool IsDay, int Lamps)[] Acts =
    [
        .. from isDay in (bool[])[true, false]
        from lamps in (int[])[0, 1, Lamps.MostOnOneMesh]
        from material in Materials
        select (material, isDay, lamps),
    ];

    const int UnevenSize = 192;
    const int StillSize = 64;

    readonly (Action<SceneView, RenderTarget> Take, bool IsAsideOnly)[] _steps =
    [
        (Draw(renderer, Acts[0]), false),
        // Something in reach is outlined within seconds of play, so that comes straight after the first light.
        ((view, target) => renderer.RehearseOutline(Speck, view, target), false),
        .. Acts.Skip(1).Select(act => (Draw(renderer, act), false)),
        // The picture behind the loading screen is drawn finer than the game, with shaders that only it uses. The game
        // builds them when it paints one, each in a moment once the driver has them on file.
        .. Acts.Select(act => (DrawStill(renderer, act), true)),
        ((_, _) => renderer.Stills.Take(Picture.Portrait(Speck)).WithMipmaps().Dispose(), false),
        ((_, _) => Blank(IconPainter.Size), false),
        // A portrait is sized for the window, and may then halve evenly too.
        ((_, _) => Blank(UnevenSize), false),
    ];

    RenderQuality? _quality;
    int _done;
    RehearsalAside? _aside;

    /// <param name="target">The one that the game will be drawn into, since its format is compiled in too.</param>
    /// <returns>Whether there was a step left.</returns>
    public bool Step(RenderQuality quality, RenderTarget target)
    {
        if (quality != _quality)
            (_quality, _done) = (quality, 0);
        while (!isAside && _done < _steps.Length && _steps[_done].IsAsideOnly)
            _done++;
        if (_done == _steps.Length)
            return false;
        // The thread aside goes ahead, so that what it built is on file by the time the game's thread asks for it.
        if (!isAside)
            _aside ??= RehearsalAside.Start(quality);
        if (_aside is { } aside && aside.Quality == quality && !aside.IsPast(_done))
            return true;
        _steps[_done++].Take(new SceneView(default, Quaternion.Identity, 1, quality), target);
        return true;
    }

    /// <summary>Stops the thread aside, if one is under way, once it has finished its step.</summary>
    public void Dispose() => _aside?.Dispose();

    static Action<SceneView, RenderTarget> Draw(
        SceneRenderer renderer,
        (Material Material, bool IsDay, int Lamps) act
    ) => (view, target) => renderer.DrawSet(SetFor(act), view, target);

    // Into a target like a backdrop's, and in the same state: the finished picture is softened afterwards.
    static Action<SceneView, RenderTarget> DrawStill(
        SceneRenderer renderer,
        (Material Material, bool IsDay, int Lamps) act
    ) =>
        (_, _) =>
        {
            using var texture = new GpuTexture(StillSize, StillSize);
            using var picture = new OffscreenPicture(texture, samples: 0);
            var view = new SceneView(default, Quaternion.Identity, 1, RenderQuality.Still) { IsUpsideDown = true };
            renderer.DrawSet(SetFor(act), view, picture.Target);
        };

    static void Blank(int size) => new GpuTexture(size, size, new byte[size * size * 4]).WithMipmaps().Dispose();

    static SceneContent SetFor((Material Material, bool IsDay, int Lamps) act) =>
        SceneContent.Under(
            Picture
                .OfScene(
                    1,
                    1,
                    root =>
                    {
                        root.Show(Speck, act.Material);
                        root.Add(new Atmosphere { Skybox = Sky.Create(night: act.IsDay ? 0 : 1) });
                        root.Add(new Light { Kind = LightKind.Directional, Intensity = act.IsDay ? 1 : 0 });
                        root.AddChild("Halo", Vector3.Forward).Add(new Flare { Kind = FlareKind.Lamp });
                        for (int i = 0; i < act.Lamps; i++)
                            root.Add(
                                new Light
                                {
                                    Kind = LightKind.Point,
                                    Intensity = 1,
                                    Range = 5,
                                }
                            );
                    }
                )
                .Build()
        );
}
