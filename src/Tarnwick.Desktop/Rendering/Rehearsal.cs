namespace Tarnwick.Desktop;

/// <summary>
/// A driver compiles a shader when it is first drawn with, which would stall the game at the first lamp or the first
/// dusk, or at the outline of the first thing in reach. So while only a menu or a loading screen shows, a speck is
/// drawn unseen in each kind of light and outlined, one to a frame, after the stretch of a world drawn smaller than
/// the window where the level draws it so. Then comes a portrait, with the smaller copies that the driver makes for it:
/// a software renderer makes those with a shader of its own, at a tenth of a second. No side of a portrait is a power
/// of two, so that one serves them all.
/// </summary>
sealed class Rehearsal(SceneRenderer renderer)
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

    readonly Action<SceneView, RenderTarget>[] _steps =
    [
        (view, _) =>
        {
            if (view.Quality.WorldScale < 1)
                renderer.Post.RehearseStretch(view.Quality.SmoothsEdges);
        },
        Draw(renderer, Acts[0]),
        // Something in reach is outlined within seconds of play, so that comes straight after the first light.
        (view, target) => renderer.RehearseOutline(Speck, view, target),
        .. Acts.Skip(1).Select(act => Draw(renderer, act)),
        (_, _) => renderer.Stills.Take(Picture.Portrait(Speck)).WithMipmaps().Dispose(),
    ];

    RenderQuality? _quality;
    int _done;

    /// <param name="target">The one that the game will be drawn into, since its format is compiled in too.</param>
    public void Step(RenderQuality quality, RenderTarget target)
    {
        if (quality != _quality)
            (_quality, _done) = (quality, 0);
        if (_done == _steps.Length)
            return;
        _steps[_done++](new SceneView(default, Quaternion.Identity, 1, quality), target);
    }

    static Action<SceneView, RenderTarget> Draw(
        SceneRenderer renderer,
        (Material Material, bool IsDay, int Lamps) act
    ) => (view, target) => renderer.DrawSet(SetFor(act), view, target);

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
