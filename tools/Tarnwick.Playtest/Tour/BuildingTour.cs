/*
 * Photographs building. One stop goes through the building screens with a small stock, one has a
 * Carpenter raise and furnish a house before it is pictured in the evening, and one lays out the
 * icons of all recipes on a sheet. The house depends on its order: floors, walls, roof,
 * furnishings, and the pictures last, because taking them hides the interface.
 */
using Kind = Tarnwick.Game.ConstructionObjectTypes;

namespace Tarnwick.Playtest;

sealed class BuildingTour : Script
{
    [TourStop("building")]
    void Screens()
    {
        Game.StartIn(SceneNames.SCENE_03_1, Carpenter.Yard);
        PlayerManager.Instance.Inventory.Add(Items.Wood, 20);
        PlayerManager.Instance.Inventory.Add(Items.Stone, 10);
        Player.Wait(3).Press(Key.B).Wait(0.5f);
        Game.Shot("building-lesson");
        Player.Press(Key.Enter).Press(Key.Enter).Press(Key.Enter).Press(Key.Enter);

        var carpenter = new Carpenter(Game, Player);
        var floor = carpenter.Build(Kind.Basement, Game.PointOf(Carpenter.Yard.At(-1, 6))).Object;
        carpenter.Choose(Kind.Wall);
        // The aim is given in the floor's own space, so it follows the piece to wherever it was
        // placed.
        Player.LookAt(floor.ToWorld(new(0, 0.9f, 1.5f))).Wait(0.5f);
        Game.Shot("building-screen");
        // The wall is still the chosen piece, but now it is aimed at ground away from the floor.
        Player.LookAt(Game.PointOf(Carpenter.Yard.At(4, 7))).Wait(0.5f);
        Game.Shot("building-refused");

        Player
            .ClickText("Constructions_Interactive")
            .ClickText("Construction_ShopButton")
            .ClickText("Construction_Shop_Take")
            .Wait(0.5f);
        Game.Shot("building-shop");
    }

    [TourStop("house")]
    void House()
    {
        Game.StartIn(
            SceneNames.SCENE_03_1,
            Carpenter.Yard,
            () =>
            {
                Carpenter.ArrangeStock();
                SaveStore.Save("Settings", new SettingsData { RateDone = true, Quality = QualityTypes.Ultra });
            }
        );
        Settings.Instance.ApplyQualityLevel();
        var carpenter = new Carpenter(Game, Player).Begin().LayFloors().RaiseWalls().RaiseRoof();
        Furnish(carpenter);
        // Goes by (0, 0) to (0, -5) first, to stand on the side where the candle and the garland
        // are hung, at north -1.67.
        carpenter.WalkTo(0, 0).WalkTo(0, -5).Build(Kind.Candle, carpenter.At(1.1, 1.8, -1.67));
        carpenter.Build(Kind.Garland, carpenter.At(3, 2.45, -1.67));
        carpenter.Finish();

        // 18.4 hours make 1104 minutes, which is 18:24.
        TimeSystem.Instance.SetTimeData(new TimeData { Minutes = 18.4f * TimeSystem.MinutesInHour });
        Player.Wait(6);
        Photograph("house-outside", carpenter.At(8.8, 1.1, -8.4), carpenter.At(0.8, 2.2, 0.6));
        Photograph("house-inside", carpenter.At(-0.7, 1.6, -0.8), carpenter.At(2.6, 1.25, 4));
    }

    [TourStop("pieces")]
    void Pieces()
    {
        Game.StartIn(SceneNames.SCENE_03_1);
        var sheet = new SceneObject("Sheet")
            .AsCanvas(SortOrders.Developer)
            .Object.Blocker("Paper", Theme.Raised)
            .Object;
        // Eleven cells of 160 with ten gaps of 4 make 1800 across; the height of 174 holds a
        // picture of 144 above a name strip of 28.
        var grid = sheet.Grid("Pieces", 160, 174, gap: 4, columns: 11, align: Anchor.Centre);
        foreach (var recipe in ConstructionRecipes.All)
        {
            var cell = grid.Box("Piece");
            cell.Picture("Picture", recipe.Icon, 144).At(Anchor.Top);
            cell.Text("Name", 18).Saying(recipe.DisplayName).AcrossBottom(0, 28);
        }
        Game.Step(2);
        Game.Shot("house-pieces");
    }

    static void Furnish(Carpenter carpenter)
    {
        (Kind Type, double East, double Up, double North, float? Heading)[] furnishings =
        [
            (Kind.Fireplace, 3, 1.2, 4.33, null),
            (Kind.Bed2, -0.6, 0, 3.2, 180),
            (Kind.Clock, 1.4, 0, 4.1, 180),
            (Kind.Box, 0.6, 0, 4, 180),
            (Kind.Painting1, -0.2, 1.8, 4.33, null),
            (Kind.Guitar, 4.33, 1.6, 3.3, null),
            (Kind.Calendar, 4.33, 1.7, 2.3, null),
            (Kind.Armchair2, 3.6, 0, 2.2, 300),
            (Kind.Table2, 3.5, 0, 0.6, null),
            (Kind.OilLamp, 3.5, Furniture.TableHeight, 0.6, null),
            (Kind.Bulb, 1, 3.95, 2.4, null),
        ];
        // Builds in the listed order, which matters for the lamp: it goes at table height on the
        // very spot of Table2, listed just before it.
        foreach (var (type, east, up, north, heading) in furnishings)
            carpenter.Build(type, carpenter.At(east, up, north), heading);
    }

    void Photograph(string name, Vector3 from, Vector3 towards)
    {
        // Canvases that belong to built pieces stay, being part of the house. The others remain
        // off afterwards, so nothing that needs the interface can follow.
        foreach (
            var canvas in Stage
                .FindAll<Canvas>()
                .Where(canvas => canvas.Object.GetInParents<ConstructionObject>() is null)
        )
            canvas.Enabled = false;
        var tripod = new SceneObject("Tripod") { Position = from };
        tripod.LookAt(towards);
        tripod.Add(new Camera { Priority = 100 });
        Game.Shot(name);
    }
}
