namespace Tarnwick.Playtest;

/// <summary>What every figure is measured in: the valley with its animals, in snowfall, with a fire and a large house.</summary>
sealed class BenchScene(RunningGame game, SimulatedPlayer player)
{
    public const SceneNames Scene = SceneNames.SCENE_03_1;

    // The snow thickens at three.
    const int StartMinute = 15 * TimeSystem.MinutesInHour - 1;
    const int FireMinutes = 600;
    const float SecondsForSnowToSetIn = 10;

    static readonly Site Yard = Carpenter.Yard;

    /// <summary>South of the house, facing it and the fire.</summary>
    public static readonly Site Start = Yard.Moved(0, -18);

    /// <summary>Past the fire, round the house, along the trail to the lake and back: about a minute's walk.</summary>
    public static readonly Spot[] Route =
    [
        Yard.At(-1, -11),
        Yard.At(-13, -10),
        Yard.At(-13, 11),
        Yard.At(13, 11),
        (-28, -72),
        (-24, -52),
        (-28, -72),
        (-33, -98),
        (-14, -108),
        (-36, -104),
        Start,
    ];

    /// <summary>Launches the game and leaves the player at <see cref="Start"/>.</summary>
    /// <param name="arrange">Writes further records, such as the settings, before the game reads them.</param>
    public void Arrange(Action? arrange = null)
    {
        game.StartAtQuest(
            StoryQuest.TryGate,
            Start,
            Scene,
            () =>
            {
                SaveHouse();
                arrange?.Invoke();
            }
        );
        TimeSystem.Instance.SetTimeData(new TimeData { Minutes = StartMinute });
        LightFire(game.PointOf(Yard.At(3, -12)));
        game.Wait(SecondsForSnowToSetIn);
        Assert.Equal(BenchHouse.PieceCount, Carpenter.Pieces.Count);
    }

    /// <summary>Writes the large house into the save of <see cref="Scene"/>.</summary>
    public static void SaveHouse() => BenchHouse.Save(Scene, Yard.Spot.OnMap.AtHeight(Yard.Spot.Height!.Value));

    /// <summary>One lap, which ends where it began. It asks no way, so that only the animals use the navigation.</summary>
    public void WalkRoute()
    {
        foreach (var spot in Route)
        {
            Refresh();
            player.WalkStraightTo(spot, within: 1);
        }
    }

    /// <summary>Keeps the player alive and well, however long the measuring takes.</summary>
    public static void Refresh()
    {
        PlayerManager.Instance.Health.OnHealthRefill();
        foreach (var need in Needs.All)
            need.Set(1);
    }

    static void LightFire(Vector3 at) =>
        Stage
            .Find<BonfiresManager>()!
            .CreateBonfire(
                new()
                {
                    Position = at,
                    CurrentHealth = FireMinutes,
                    LastInteractionHour = TimeSystem.Instance.GetHoursSinceStart(),
                    LastSavedMinute = TimeSystem.Instance.GetMinutesSinceStart(),
                }
            );
}
