/*
 * Builds a house in the yard and lives in it, then tries the other construction pieces one at a
 * time. Both scripts work through a Carpenter, which places and demolishes, and judge the outcome
 * by Survey, a sorted text picture of all the pieces. House must keep its order: the wolf, the
 * lamp and the bed need the finished rooms, and the demolition at the end counts on the wood
 * having been used up.
 */
using Kind = Tarnwick.Game.ConstructionObjectTypes;

namespace Tarnwick.Playtest;

sealed class HouseBuilding : Script
{
    static int Wood => PlayerManager.Instance.Inventory.ResourceCounter.Wood;

    [Playthrough("house")]
    void House()
    {
        Game.StartIn(
            SceneNames.SCENE_03_1,
            Carpenter.Yard,
            () => Carpenter.ArrangeStock(except: [Kind.Basement, Kind.Wall])
        );
        Carpenter.ArrangeCarrying(Items.Wood, 36);
        Carpenter.ArrangeCarrying(Items.Stone, 8);
        var wolf = Game.Release(AnimalKinds.Wolf, Carpenter.Yard.Moved(0, -30));
        var carpenter = new Carpenter(Game, Player);

        carpenter.Begin().LayFloors().RaiseWalls().RaiseRoof();
        // The 36 wood he was given must be spent to the last piece on floors, walls and roof. A
        // change in what a piece costs shows up here.
        Assert.Equal(0, Wood);
        // Read before Finish, after which he must count as indoors and have it 10 warmer, give or
        // take 1.
        float warmthOutside = PlayerManager.Instance.Temperature.Temperature;
        carpenter.Finish();
        Assert.True(Carpenter.IsIndoors);
        Assert.Equal(warmthOutside + 10, PlayerManager.Instance.Temperature.Temperature, tolerance: 1);

        carpenter.Begin();
        var bed = carpenter.Build(Kind.Bed2, carpenter.At(-0.5, 0, 3.1), heading: 180);
        carpenter.Build(Kind.Box, carpenter.At(3.6, 0, 3.8));
        var stove = carpenter.Build(Kind.Furnace, carpenter.At(3.7, 0, 1.6), heading: 270);
        carpenter.Build(Kind.Clock, carpenter.At(1.5, 0, 4));
        var lamp = carpenter.Build(Kind.OilLamp, carpenter.At(2, 0, 0));
        carpenter.Finish();
        Assert.True(stove.Object.GetInChildren<FurnaceView>()!.PipeCount >= 5);

        FleesIndoorsFrom(wolf, carpenter);
        // The lamp is switched before the sleep and the restart, and the check after the restart
        // expects the light not to be shining.
        Player.LookAt(lamp).Until(() => Player.Offered == InteractionTypes.Switch).Press(Key.E);
        SleepIn(bed);
        FindsAllAsItWasAfterARestart();
        TakesSomeOfItDown(carpenter);

        carpenter.WalkTo(0, 0).WalkTo(0, -5);
        Player.Until(() => !Carpenter.IsIndoors, 2);
    }

    [Playthrough("furnishing")]
    void Furnishing()
    {
        Game.StartIn(SceneNames.SCENE_03_1, Carpenter.Yard, () => Carpenter.ArrangeStock());
        var carpenter = new Carpenter(Game, Player).Begin().LayFloors().RaiseWalls();
        // Both roof pieces are tried at the same spot before the real roof goes up. TryOut takes
        // the first away again, which leaves the place free for the second.
        TryOut(carpenter, Kind.RoofFlat, carpenter.At(0, 2.7, 4.5));
        TryOut(carpenter, Kind.RoofWallHalf, carpenter.At(0, 2.7, 4.5));
        carpenter.RaiseRoof();
        // Built without TryOut, so it stays and carries the things that stand on a surface, which
        // are aimed at the same x and z at table height.
        carpenter.Build(Kind.Table1, carpenter.At(3, 0, 0));

        foreach (var type in Enum.GetValues<Kind>().Where(type => !type.IsStructural))
            TryOut(
                carpenter,
                type,
                type switch
                {
                    { IsHanging: true } => carpenter.At(3, 1.5, 4.35),
                    { StandsOnSurface: true } => carpenter.At(3, Furniture.TableHeight, 0),
                    Kind.Bulb => carpenter.At(0.5, 3.7, 3),
                    _ => carpenter.At(0.2, 0, 3),
                }
            );
    }

    /// <summary>
    /// Positions are rounded to hundredths, so 1.234 becomes 123 and a tiny drift after loading
    /// doesn't count as a change.
    /// </summary>
    static string Describe(ConstructionSaveStructure piece) =>
        $"{piece.Type} {piece.SkinNumber} {Vector3.Round(piece.Position * 100)} {string.Concat(piece.Statuses)} {piece.ConnectedObjectsCount}";

    /// <summary>
    /// Sorting makes two surveys comparable whatever order the pieces are found in.
    /// </summary>
    static string[] Survey() => [.. Carpenter.Pieces.Select(piece => Describe(piece.GetSavingData())).Order()];

    // Afterwards every zone and every count must be as it was before.
    void TryOut(Carpenter carpenter, Kind type, Vector3 aim)
    {
        var before = Survey();
        var piece = carpenter.Build(type, aim);
        // Except keeps old lines that are missing now. The new piece alone would not satisfy this:
        // at least one standing piece must have changed too, such as in its count of connected
        // objects.
        Assert.NotEmpty(before.Except(Survey()));
        carpenter.Demolish(piece.Object.GetInChildren<Collider>()!.Bounds.Centre);
        Assert.False(piece.Exists(), $"the {type} still stands");
        Assert.Equal(before, Survey());
    }

    void FleesIndoorsFrom(AnimalController wolf, Carpenter carpenter)
    {
        var health = PlayerManager.Instance.Health;
        carpenter.WalkTo(0, 0).WalkTo(0, -5);
        Player.WalkTo(wolf, until: () => wolf.Goal == AITarget.Follow);
        carpenter.WalkTo(0, -5);
        float unbitten = health.CurrentValue;
        // He lets himself be bitten outside first. Otherwise a wolf that never bites would pass
        // the test indoors as well.
        Player.Watch(wolf.Trunk(), until: () => health.CurrentValue < unbitten - 3);

        carpenter.WalkTo(0, 0);
        Player.Until(() => Carpenter.IsIndoors, 2);
        float sheltered = health.CurrentValue;
        Assert.False(Game.Happens(() => health.CurrentValue < sheltered - 3, 15), "the wolf bit him indoors");
        // A dead wolf would also have left him in peace.
        Assert.True(wolf.IsAlive());
    }

    void SleepIn(ConstructionObject bed)
    {
        // The hour is noted before he lies down, so the wait ends when the clock has moved on.
        int hour = TimeSystem.Instance.GetHoursSinceStart();
        Player
            .LookAt(bed)
            .Until(() => Player.Offered == InteractionTypes.Sleep)
            .Press(Key.E)
            .Wait(0.6f)
            .Press(Key.Enter);
        Player.Until(() => TimeSystem.Instance.GetHoursSinceStart() > hour).Wait(6);
    }

    void FindsAllAsItWasAfterARestart()
    {
        var before = Survey();
        float height = Player.Feet.Y;
        Game.RestartInto(SceneNames.SCENE_03_1);
        Player.Until(() => Carpenter.IsIndoors, 3);
        Assert.Equal(before, Survey());
        Assert.Equal(height, Player.Feet.Y, tolerance: 0.05);
        Assert.False(Stage.Find<ConstructionLightHandler>()!.IsShining);
        // A fire that is neither the tutorial's nor part of a construction must not turn up after
        // loading.
        Assert.All(
            Stage.FindAll<Bonfire>(),
            fire => Assert.True(fire.IsTutorial || fire.Object.GetInParents<ConstructionObject>() != null)
        );
    }

    void TakesSomeOfItDown(Carpenter carpenter)
    {
        int pieces = Carpenter.Pieces.Count;
        // The floor must refuse to go: the number of pieces stays and the warning names it.
        carpenter.Begin().Demolish(carpenter.At(0, 0, 0));
        Assert.Equal(pieces, Carpenter.Pieces.Count);
        Assert.Contains("Floor", PlayerManager.Instance.ConstructionUI._warning._warningText.Value);

        carpenter.Demolish(carpenter.At(3.6, 0.4, 3.8));
        // The box built in House stands at this spot. Taking it down removes one piece and gives 3
        // wood to a pack that had none.
        Assert.Equal((pieces - 1, 3), (Carpenter.Pieces.Count, Wood));
        carpenter.Finish();
    }
}
