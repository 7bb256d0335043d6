/*
 * Photographs daylight, the body's warning overlays, a thermometer and sleep, all from the same
 * meadow. Each stop starts the scene afresh, changes the clock, needs or health directly, and
 * waits for the effect to show before taking its picture. Those waits are part of the result: a
 * shorter one catches an effect half grown.
 */
namespace Tarnwick.Playtest;

sealed class SurvivalTour : Script
{
    [TourStop("daylight")]
    void Daylight()
    {
        Game.StartIn(SceneNames.SCENE_03_1, at: Valley.Meadow);
        foreach (
            var (hour, heading) in new (float, float)[]
            {
                (5, 90),
                (6.2f, 110),
                (8, 20),
                (12, 20),
                (16.5f, 300),
                (18, 250),
                (19, 270),
                (23.5f, 170),
            }
        )
        {
            TimeSystem.Instance.SetTimeData(new() { Minutes = hour * TimeSystem.MinutesInHour });
            Game.Teleport(Valley.Meadow with { Heading = heading });
            Game.Wait(8);
            Game.Shot($"daylight-{hour:00.0}");
        }
    }

    [TourStop("overlays")]
    void Overlays()
    {
        Game.StartIn(SceneNames.SCENE_03_1, at: Valley.Meadow);
        Player.Press(Key.C).Wait(1);
        Game.Shot("overlay-crouching");
        // Stands up again, so the crouching overlay is gone before the pain picture.
        Player.Press(Key.C).Wait(1);
        PlayerManager.Instance.Health.OnFallDamage(75);
        Game.Wait(0.5f);
        Game.Shot("overlay-pain");

        Needs.Temperature.Set(0.2f);
        Needs.Thirst.Set(0.45f);
        // The long wait gives the cold time to show and the earlier pain time to fade.
        Game.Wait(12);
        PlayerManager.Instance.Health.OnFallDamage(1);
        Game.Wait(3);
        Stage.Find<NeedsView>()!.OnNeedClick(0);
        Game.Wait(0.5f);
        Game.Shot("overlay-frost");
    }

    [TourStop("thermometer")]
    void Reading()
    {
        Game.StartIn(SceneNames.SCENE_03_1, at: Valley.Meadow);
        var post = new Template("Thermometer", root => SurvivalTemplates.AddThermometer(root, Vector3.Up * 1.6f));
        post.Instantiate(
            Game.PointOf(Valley.Meadow.At(0, 1).OnMap),
            Quaternion.Euler(0, Valley.Meadow.Heading + 180, 0)
        );
        Game.Wait(15);
        Game.Shot("thermometer");
    }

    [TourStop("sleep")]
    void Sleep()
    {
        Game.StartIn(SceneNames.SCENE_03_1, at: Valley.Meadow);
        var shelter = WorldTemplates
            .Shelter.Instantiate(Game.PointOf(Valley.Meadow.At(0, 4)), Quaternion.Identity)
            .GetInChildren<Shelter>()!;
        Game.Wait(0.5f);
        // Sleep needs the Shelter component of an instance already in the scene, so the shelter is
        // built first and given a moment.
        PlayerManager.Instance.Sleep.EnterSleepMode(shelter, 125);
        Game.Wait(0.6f);
        Game.Shot("sleep");
        // The picture is taken 1.6 after confirming, while time is being skipped.
        Player.Press(Key.Enter).Wait(1.6f);
        Game.Shot("time-skip");
    }
}
