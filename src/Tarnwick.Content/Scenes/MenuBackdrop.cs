namespace Tarnwick.Content;

/// <summary>What lies behind the main menu: a camp on a lake shore, across from a lit cabin.</summary>
static class MenuBackdrop
{
    /// <summary>Where the menu's campfire burns.</summary>
    public static readonly Vector3 Hearth = new(2.6f, 0.8f, -33);

    /// <summary>Adds the landscape and the camera that looks at it.</summary>
    public static void Build(SceneObject root)
    {
        var place = new Place(SceneNames.Main_Menu);
        place.Root.SetParent(root);
        var land = new Land(
            place,
            size: 320,
            roll: 2,
            [(-70, -60), (70, -60), (84, 20), (50, 70), (-20, 84), (-84, 40)]
        );
        land.Lake((-6, 0, -2), 36, 22);
        land.Level(Hearth, radius: 7, bank: 4);
        land.Level((20, 1.2, 26), radius: 9, bank: 5);
        land.Enclose(cliff: 6, slopes: 22);

        place.Stand(Buildings.Cabin, (20, 28), heading: 40);
        place.Stand(Props.Boat, (11, 21), heading: 70);
        place.Stand(Props.Tent, (7, -30.5), heading: 55);
        place.Stand(Props.Woodpile, (6.8, -34.4), heading: 80);

        var woods = new Woods(place, land);
        woods.Tree(TreeKind.OldSpruce, (12, -27));
        woods.Boulder((-2.5, -29), scale: 0.8f);
        place.Claim((0, -34), radius: 11);
        woods.Grow(density: 0.7f, fellable: 0, [TreeKind.Fir, TreeKind.OldSpruce, TreeKind.OldPine]);
        place.FinishLayout();

        var eye = place.Add("Camera", (0, 2.6, -40));
        eye.EulerAngles = new(-2, 6, 0);
        eye.Add(new VirtualCamera { FieldOfView = 52, AmplitudeGain = 0.3f });
    }
}
