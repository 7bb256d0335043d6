/*
 * Loads the same scene twice, first built on the spot and then on the worker thread, and compares
 * where a set of points lands on walkable ground. Register describes the scene once, and its
 * delegate builds new objects for each load, leaving the surface and the asker in fields for Enter
 * to read. Asker announces its points through AddQuestions and samples them itself in WhenStarted.
 * A forecast that differs from the direct answer therefore shows up as a difference between the
 * two arrays.
 */
namespace Tarnwick.Tests;

/// <summary>Ground read ahead on the loading thread must answer as the ground read on the spot.</summary>
public sealed class GroundForecastTests : GameTest
{
    // On the slope, in the air, inside a block, beside a wall, under the ramp and far from anything walkable.
    static readonly Vector3[] Points =
    [
        new(3, 2, 3),
        new(-20, 30, 12),
        new(10, 1, 10),
        new(-9, 0, -14),
        new(24, -3, 0),
        new(0, -40, 80),
    ];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Points_asked_for_as_a_scene_starts_land_where_they_land_without_it(bool blockMovesAtStart)
    {
        Register(blockMovesAtStart);
        var (unforeseen, _) = Enter(onWorker: false);
        var (foreseen, wasForeseen) = Enter(onWorker: true);
        // Without this check, a forecast that was never made would let the comparison pass, as
        // both loads would then sample directly.
        Assert.True(wasForeseen);
        Assert.Equal(unforeseen, foreseen);
        // Equal arrays prove little if nothing lands, or if everything does. At least three of the
        // six points must land and at least one must not.
        Assert.Contains(null, foreseen);
        Assert.InRange(foreseen.Count(landed => landed is not null), 3, Points.Length - 1);
    }

    NavSurface? _surface;
    Asker? _asker;

    (Vector3?[] Landed, bool WasForeseen) Enter(bool onWorker)
    {
        (Stage.BuildsOnWorkerThread, _surface) = (onWorker, null);
        var load = Stage.LoadInBackground("Hills");
        // Holding back activation leaves a moment when the scene is ready but not yet swapped in,
        // the only time at which a forecast shows that it came before the start.
        load.AllowActivation = false;
        Assert.True(SpinWait.SpinUntil(() => Game.Happens(() => load.Progress >= SceneLoad.ReadyProgress, 1), 10_000));
        // Without the worker the scene is built only as it is swapped in.
        var wasForeseen = _surface?.Forecast is not null;
        load.AllowActivation = true;
        // The scene is swapped in and started within this step, which fills Landed, so the array
        // must not be read earlier.
        Game.Step();
        return (_asker!.Landed, wasForeseen);
    }

    void Register(bool blockMovesAtStart) =>
        Stage.Register(
            new(
                "Hills",
                () =>
                {
                    _surface = new SceneObject("Surface").Add(
                        new NavSurface { Area = Bounds.Around(Vector3.Zero, new(120)), Layers = LayerMask.All }
                    );
                    // 61 points at 2 m span 120 m, and the offset of -60 centres the terrain on
                    // the origin, under the whole surface area.
                    var heights = new float[61, 61];
                    for (var x = 0; x <= 60; x++)
                    for (var z = 0; z <= 60; z++)
                        heights[x, z] = 2 * MathF.Sin(x / 5f) + MathF.Cos(z / 4f);
                    new SceneObject("Terrain") { Position = new(-60, 0, -60) }.Add(
                        new HeightFieldCollider { Heights = heights, CellSize = 2 }
                    );
                    var block = new SceneObject("Block") { Position = new(10, 1, 10) }.Add(
                        new BoxCollider { Size = new(3, 4, 3) }
                    );
                    if (blockMovesAtStart)
                        block.Object.Add(new Mover());
                    new SceneObject("Wall") { Position = new(-8, 1, -14) }.Add(
                        new BoxCollider { Size = new(0.3f, 4, 6) }
                    );
                    new SceneObject("Ramp") { Position = new(24, 1, 0), EulerAngles = new(20, 0, 0) }.Add(
                        new BoxCollider { Size = new(3, 0.3f, 8) }
                    );
                    new SceneObject("Fire") { Position = new(-9, 0, -12) }.Add(new NavObstacle { Radius = 1 });
                    _asker = new SceneObject("Points").Add(new Asker());
                },
                IsLarge: true
            )
        );

    sealed class Asker : Component, IAsksForGroundAtStart
    {
        public Vector3?[] Landed { get; } = new Vector3?[Points.Length];

        /// <summary>
        /// The radius must match the 20 used in WhenStarted, or the forecast would be for another
        /// question than the one asked later.
        /// </summary>
        public void AddQuestions(List<(Vector3 Point, float Radius)> questions) =>
            questions.AddRange(Points.Select(point => (point, 20f)));

        protected override void WhenStarted()
        {
            for (var i = 0; i < Points.Length; i++)
                Landed[i] = Navigation.Sample(Points[i], 20, out var ground) ? ground : null;
        }
    }

    // A scene's own callbacks may move its scenery before anything asks.
    sealed class Mover : Component
    {
        /// <summary>
        /// Moves the block from x = 10 to 11.5, so the point (10, 1, 10) goes from the block's
        /// middle to its edge. An answer read from the block's earlier place would then be out of
        /// date.
        /// </summary>
        protected override void WhenEnabled() => Object.Position += new Vector3(1.5f, 0, 0);
    }
}
