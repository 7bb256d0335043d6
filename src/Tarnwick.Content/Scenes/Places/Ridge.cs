namespace Tarnwick.Content;

/// <summary>A bare, bitter ridge above the valley, with the radio mast at its end and a long view south.</summary>
static class Ridge
{
    public static readonly Site ValleyPass = new((96, 0, 8), 90);
    public static readonly Site Hut = new((-52, 22, 8), -80);
    public static readonly Site Mast = new((-68, 22, -2));
    public static readonly Site Bivouac = new((14, 10, 20), -10);
    public static readonly Site Viewpoint = new((-14, 15, -24), 180);

    public static void LayOut(Place place)
    {
        place.ExtraCold = 7;
        var land = new Land(
            place,
            size: 448,
            roll: 2,
            [
                (122, 24),
                (112, 28),
                (106, 15),
                (82, 18),
                (52, 34),
                (8, 40),
                (-34, 34),
                (-66, 26),
                (-88, 6),
                (-82, -18),
                (-48, -24),
                (-14, -34),
                (28, -26),
                (62, -14),
                (84, 0),
                (114, 1),
            ]
        );
        land.Map.Reshape((point, ground) => ground + 22 * Maths.SmoothStep(100, -70, point.X));
        land.Trail((114, 16), ValleyPass, (62, 10), (34, -6), (6, 4), (-24, -2), Hut.At(0, -4));
        land.Level(ValleyPass, radius: 5);
        land.Level(Bivouac, radius: 5);
        land.Level(Viewpoint, radius: 3);
        land.Level((-60, 22, 4), radius: 15, bank: 14);
        land.Enclose(
            cliff: 9,
            slopes: 40,
            drops: point =>
                MathF.Max(
                    Maths.SmoothStep(6, -6, point.Y) * Maths.SmoothStep(70, 50, point.X),
                    Maths.SmoothStep(-10, -40, point.X)
                )
        );

        place.Pass(SceneNames.SCENE_03_1, ValleyPass);
        place.Stand(Landmarks.RadioMast, Mast);
        place.Stand(Buildings.RadioHut, Hut);
        place.Stand(Props.FuelTank, Hut.Moved(7, 3, turn: 10));
        place.Stand(Props.Barrels, Hut.Moved(4, -1));
        place.Stand(Props.Tent, Bivouac.Moved(0, 2));
        place.Stand(Props.Cairn, Viewpoint);
        place.Stand(Props.Cairn, (48, -8));
        place.PowerLine((80, 14), (52, 18), (24, 8), (-8, 12), (-40, 16));
        place.StuckPoints.Add(place.Resolve(Hut.At(0, -7)));

        var woods = new Woods(place, land);
        woods.Crag((30, 20), width: 9, height: 11);
        woods.Crag((-26, 22), width: 7, height: 6);
        woods.Crag((12, -18), width: 5, height: 4);
        woods.Tree(TreeKind.Snag, (-4, -16));
        woods.Strew(
            16,
            around: (0, 0),
            radius: 80,
            at => woods.Boulder(at, scale: 0.8f + place.Random.NextSingle()),
            room: 2
        );
        Stock(place, woods);
        woods.Grow(density: 0.1f, fellable: 0.45f, [TreeKind.Fir, TreeKind.OldPine], size: 0.7f);
    }

    static void Stock(Place place, Woods woods) { }
}
