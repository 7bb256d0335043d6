using static Tarnwick.Content.HouseGrid;
using Kind = Tarnwick.Game.ConstructionObjectTypes;

namespace Tarnwick.Playtest;

/// <summary>
/// The simulated player at work on a cabin of two tiles by two, with its door to the south. Points are metres east,
/// up and north of the middle of the first floor's boards.
/// </summary>
sealed class Carpenter(RunningGame game, SimulatedPlayer player)
{
    /// <summary>Where the work begins, facing north.</summary>
    public static readonly Site Yard = Valley.Meadow with { Heading = 0 };

    static readonly Vector3 Middle = new(HalfTile, 0, HalfTile);

    Vector3 _origin;

    public static ConstructionHandler Mode => PlayerManager.Instance.Object.Require<ConstructionHandler>();

    public static List<ConstructionObject> Pieces => Stage.FindAll<ConstructionObject>();

    public static bool IsIndoors =>
        PlayerManager.Instance.Object.Require<ConstructionRoomChecker>().IsPlayerInsideClosedRoom;

    static ConstructionUI Screen => PlayerManager.Instance.ConstructionUI;

    /// <summary>For <see cref="RunningGame.StartIn"/>: plenty in stock of every piece but these.</summary>
    public static void ArrangeStock(params Kind[] except)
    {
        var stock = new ConstructionIAPSaveStructure();
        foreach (var recipe in ConstructionRecipes.All.ExceptBy(except, recipe => recipe.Type))
            stock.BuyedCounts[recipe.StockIndex] = 12;
        SaveStore.Save(ConstructionSaveSystem.ConstructionIAPPrefix, stock);
    }

    /// <summary>Arranges for the pack to hold exactly so much of a material, whatever a new game starts with.</summary>
    public static void ArrangeCarrying(Item material, int count)
    {
        var pack = PlayerManager.Instance.Inventory;
        if (pack.Slots.FirstHolding(material) is { } held)
            pack.Remove(material, held.Quantity);
        if (count > 0)
            pack.Add(material, count);
    }

    public Vector3 At(double east, double up, double north) => _origin + (Vector3)new Xyz(east, up, north);

    /// <summary>Enters building mode, and gets the lessons or the shop out of the way.</summary>
    public Carpenter Begin()
    {
        player.Press(Key.B).Until(() => Mode.IsOpen).Wait(0.2f);
        while (Screen.Object.Require<ConstructionTutorial>()._tutorialPanel.ActiveSelf)
            player.Press(Key.Enter).Wait(0.1f);
        if (player.Sees("Construction_Shop_Description"))
            player.Press(Key.Escape).Wait(0.1f);
        return this;
    }

    public void Finish() => player.Press(Key.B).Until(() => !Mode.IsOpen);

    public Carpenter WalkTo(double east, double north)
    {
        player.WalkStraightTo(At(east, 0, north), within: 0.25f);
        return this;
    }

    public Carpenter Choose(Kind type, HouseSkin skin = default)
    {
        var recipe = ConstructionRecipes.Of(type, (int)skin);
        if (Mode.Dummy?.Type == type)
            return this;
        if (!Screen._constructionMenu.ActiveSelf)
            player.Click(Screen._constructionModeButton);
        if (Screen.Cards.All(card => card.Receipt != recipe))
            player.Click(Screen._filterButtons[(int)recipe.Category]);
        var card = Screen.Cards.Single(card => card.Receipt == recipe).Object;
        ScrollTo(card);
        player.Click(card).Until(() => Mode.Dummy?.Type == type);
        return this;
    }

    /// <param name="heading">Turns the piece until its front points about that way.</param>
    public ConstructionObject Build(Kind type, Vector3 aim, float? heading = null)
    {
        Choose(type);
        player.LookAt(aim).Wait(0.1f);
        for (
            int notch = 0;
            notch < 90
                && heading is { } wanted
                && MathF.Abs(Maths.DeltaAngle(Mode.Dummy!.Object.EulerAngles.Y, wanted)) > 2.5f;
            notch++
        )
            TurnOneNotch();
        player.Until(() => Mode.Dummy!.Condition, 2, $"a place for the {type}");
        var before = Pieces;
        player.Press(Key.E).Wait(0.6f);
        return Assert.Single(Pieces.Except(before));
    }

    /// <summary>Tries to take down what stands at a point.</summary>
    public void Demolish(Vector3 aim)
    {
        if (!Screen._destroyPanel.ActiveSelf)
            player.Click(Screen._destroyModeButton);
        player.LookAt(aim).Wait(0.1f).Press(Key.E).Wait(0.2f);
    }

    /// <summary>Four floors and the stairs. He ends in the middle of the deck.</summary>
    public Carpenter LayFloors()
    {
        _origin = Build(Kind.Basement, game.PointOf(Yard.At(-HalfTile, 4.5))).Object.Position + Vector3.Up * Deck;
        Build(Kind.Basement, At(Tile, 0, 0));
        Build(Kind.Basement, At(0, 0, Tile));
        Build(Kind.Basement, At(Tile, 0, Tile));
        Build(Kind.Stair, At(0, 0.2, -2.2));
        return WalkTo(0, -4).WalkTo(0, 0).WalkTo(Middle.X, Middle.Z);
    }

    public Carpenter RaiseWalls()
    {
        const float near = -HalfTile,
            far = Tile + HalfTile,
            zoneTop = 0.4f;
        Build(Kind.WallWithDoor, At(0, zoneTop, near));
        foreach (var (east, north) in new[] { (Tile, near), (far, 0f), (near, 0f) })
            Build(Kind.WallWithWindow, At(east, zoneTop, north));
        foreach (var (east, north) in new[] { (0f, far), (Tile, far), (near, Tile), (far, Tile) })
            Build(Kind.Wall, At(east, zoneTop, north));
        return this;
    }

    public Carpenter RaiseRoof()
    {
        foreach (float north in (float[])[-HalfTile, Tile + HalfTile])
        {
            Build(Kind.RoofWallTriangle, At(0, WallHeight, north), heading: 0);
            Build(Kind.RoofWallTriangle, At(Tile, WallHeight, north), heading: 180);
        }
        foreach (float east in (float[])[-HalfTile, Tile + HalfTile])
        foreach (float north in (float[])[0, Tile])
            Build(Kind.RoofPitched, At(east, WallHeight, north));
        return this;
    }

    void TurnOneNotch()
    {
        player.PointAt(Engine.Screen.Centre).Scroll(1);
        game.Step(2);
    }

    void ScrollTo(SceneObject card)
    {
        const float margin = 200;
        for (int notch = 0; notch < 80; notch++)
        {
            game.Step(4);
            var centre = UISystem.CentreOf(card);
            if (centre.X > margin && centre.X < Engine.Screen.Width - margin)
                return;
            player.PointAt(centre with { X = Engine.Screen.Centre.X }).Scroll(centre.X <= margin ? 1 : -1);
        }
    }
}
