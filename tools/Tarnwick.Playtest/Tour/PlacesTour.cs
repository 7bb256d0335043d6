/*
 * Photographs the game's scenes from fixed viewpoints. Each tour stop only picks a scene and lists
 * its sites, then hands both to Visit, which starts the scene and calls Photograph once per
 * picture. The order of a list matters: its first site is taken at the four hours in Times, and
 * the place of each later one becomes the number in its picture name.
 */
namespace Tarnwick.Playtest;

/// <summary>Every place at dawn, noon, dusk and night, and then its sights one by one.</summary>
sealed class PlacesTour : Script
{
    static readonly (string Name, float Hour)[] Times =
    [
        ("dawn", 6.6f),
        ("noon", 12),
        ("dusk", 17.6f),
        ("night", 23.5f),
    ];

    [TourStop("glade")]
    void VisitGlade() =>
        Visit(
            SceneNames.SCENE_01,
            Glade.CabinDoor.Moved(-2, -16, turn: 6),
            Glade.Start,
            Glade.Camp.Moved(0, 6, turn: -70)
        );

    [TourStop("cabin")]
    void VisitCabin() =>
        Visit(SceneNames.SCENE_02, new((1.2, 0, -3.2), -25), new((-1, 0, 3.2), 150), new((1.5, 0, 1), -120));

    /// <summary>
    /// Twelve sites give fifteen pictures: four of the fishing hut, then sight-01 to sight-11. A
    /// site inserted in the middle renumbers those after it.
    /// </summary>
    [TourStop("valley")]
    void VisitValley() =>
        Visit(
            SceneNames.SCENE_03_1,
            Before(Valley.FishingHut, 13),
            Valley.Range,
            Before(Valley.Station, 15),
            Before(Valley.Station, 2.4),
            Before(Valley.LumberCamp, 8),
            Before(Valley.Transformer, 11),
            Before(Valley.Lorry, 10),
            Before(Valley.Barn, 17),
            Before(Valley.Barn, 5),
            Before(Valley.Lookout, 15),
            Before(Valley.Gate, 15),
            Before(Valley.RidgePass, 12)
        );

    [TourStop("ridge")]
    void VisitRidge() =>
        Visit(
            SceneNames.SCENE_03_1_Antenna,
            Before(Ridge.Hut, 30),
            Before(Ridge.Bivouac, 9),
            Before(Ridge.Viewpoint, 3),
            Before(Ridge.Hut, 2)
        );

    [TourStop("checkpoint")]
    void VisitCheckpoint() =>
        Visit(
            SceneNames.SCENE_04,
            new((-4.2, 0, -2), -140),
            Checkpoint.Hall.Moved(0, -2),
            new((4, 0, -3), 105),
            new((-6, 0, 3.8), 0),
            new((6, 0, 3.8), 10)
        );

    [TourStop("quarry")]
    void VisitQuarry() =>
        Visit(
            SceneNames.SCENE_05,
            new((2, -78), 15),
            Before(Quarry.Office, 13),
            new((-20, -48), -80),
            Before(Quarry.Winch, 12),
            new((36, 0), 85),
            Before(Quarry.Elevator, 17),
            Before(Quarry.Bridge, 9)
        );

    [TourStop("airstrip")]
    void VisitAirstrip() =>
        Visit(
            SceneNames.SCENE_06,
            new((-8, 6), -60),
            Before(Airstrip.Hangar, 6),
            new((0, -60), 0),
            Before(Airstrip.FishingHut, 18)
        );

    [TourStop("old-forest")]
    void VisitOldForest() =>
        Visit(
            SceneNames.SCENE_07,
            Before(OldForest.Arch, 22),
            Before(OldForest.Hut, 12),
            Before(OldForest.Mine, 14),
            Before(OldForest.Pillars, 8),
            Before(OldForest.Pool, 13)
        );

    /// <summary>
    /// Steps back from the sight by the given metres and aside by 0.12 of them, so 10 gives At(1.2,
    /// -10). That offset is an angle of about 6.8 degrees at any distance, which the turn of 7
    /// cancels to keep the sight near the middle.
    /// </summary>
    static Site Before(Site sight, double metres) => new(sight.At(0.12 * metres, -metres).OnMap, sight.Heading - 7);

    /// <summary>
    /// Needs at least one site, because the first is read without a check.
    /// </summary>
    void Visit(SceneNames scene, params Site[] sights)
    {
        Game.StartIn(scene);
        // Switched off once, before the first picture, so that no animal walks into a view.
        foreach (var animal in Stage.FindAll<AnimalController>())
            animal.Object.SetActive(false);
        foreach (var (name, hour) in Times)
            Photograph(sights[0], hour, $"{scene}-{name}");
        for (var i = 1; i < sights.Length; i++)
            Photograph(sights[i], hour: 10, $"{scene}-sight-{i:00}");
    }

    void Photograph(Site view, float hour, string name)
    {
        TimeSystem.Instance.SetTimeData(new() { Minutes = hour * TimeSystem.MinutesInHour });
        // A spot with its own height is used as it stands. One without gets its point from the
        // game, raised by 0.12.
        Game.Teleport(view.Spot.Height is null ? view with { Spot = Game.PointOf(view) + Vector3.Up * 0.12f } : view);
        // The wait follows both the new hour and the move, so the picture shows their settled
        // result.
        Game.Wait(6);
        Game.Shot(name);
    }
}
