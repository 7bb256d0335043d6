/*
 * Photographs the intro, things built on the meadow, and the story's machines and puzzles. The
 * meadow stops place their own objects around one shared site, while the story stops start at a
 * quest so that the scene is in the right state. View moves the player and takes a picture, and
 * InPlay photographs a puzzle and then solves it. Items a puzzle asks for must be in the pack
 * before InPlay enters it.
 */
namespace Tarnwick.Playtest;

sealed class WorldTour : WorldScript
{
    static readonly Site Meadow = Valley.Meadow;

    [TourStop("intro")]
    void Intro()
    {
        // Has to be assigned before Launch, which is when it is meant to run.
        Game.AtLaunch = () => Preferences.SetInt("AcceptAds", -1);
        Game.Launch();
        Game.UntilIn(SceneNames.SCENE_01);
        // The pictures follow the intro by time alone: the first comes after 1 and the others 3.6
        // apart, at 4.6, 8.2, 11.8 and 15.4. A change to the intro's pace shifts what each name
        // shows.
        foreach (string moment in (string[])["letter", "descent", "arrival", "stalled", "over"])
        {
            Game.Wait(1);
            Game.Shot($"intro-{moment}");
            Game.Wait(2.6f);
        }
    }

    [TourStop("breakables")]
    void ThingsToBreak()
    {
        Game.StartIn(SceneNames.SCENE_03_1, at: Meadow);
        Rock[] rocks =
        [
            .. Enum.GetValues<Ore>()
                .Select(ore => Put(Meadow.Moved(2 * (int)ore - 4.5, 6), root => Breakables.AddRock(root, ore))),
        ];
        var crate = Put(Meadow.Moved(2.4, 4), root => Breakables.AddCrate(root, []));
        var tree = Put(Meadow.Moved(4.5, 8), root => Breakables.AddTree(root, TreeKind.Birch));
        Put(Meadow.Moved(-2, 3.8), root => PickupTemplates.AddBerryBush(root, 1, 1));
        // Three items at 0.8 spacing, centred on the player: -0.8, 0 and 0.8.
        foreach (var (i, item) in new Item[] { Items.Branch, Items.Stone, Items.Beans }.Index())
            Lay(item, 1, Meadow.Moved(i * 0.8 - 0.8, 3.8));
        Player.Face(Meadow.Heading, pitch: 6);
        Game.Shot("breakables");

        // One hit worth the thing's whole health breaks it. All three are hit together, so the two
        // pictures, 0.4 and 2.6 later, show the same moments of each.
        foreach (var thing in (BreakableObject[])[rocks[1], crate, tree])
            thing.GetHit(Player.Feet, thing.Setting.Health);
        Game.Wait(0.4f);
        Game.Shot("breakables-bursting");
        Game.Wait(2.2f);
        Game.Shot("breakables-falling");
    }

    [TourStop("camp")]
    void Camp()
    {
        Game.StartIn(SceneNames.SCENE_03_1, at: Meadow);
        BeginAt(hour: 18.5f);
        var fire = Put(Meadow.Moved(0, 2.8), WorldTemplates.AddCampfire);
        Put(Meadow.Moved(-2.4, 5.4, turn: -30), WorldTemplates.AddShelter);
        Put(Meadow.Moved(1.4, 7, turn: 50), root => root.Show(CampModels.Shelter(wear: 3)));
        Put(Meadow.Moved(4.4, 6), root => root.Show(CampModels.ShelterRuin));
        Player.LookAt(fire.Object.Position + Vector3.Up * 0.75f).Wait(3);
        Game.Shot("camp");
        // Adding the maximum fills the fire whatever health it has left.
        fire._health.AddHealth(fire._health.MaxHealth);
        Player.WalkTo(fire).LookAt(fire).Wait(1);
        Game.Shot("camp-full-fire");
    }

    [TourStop("props")]
    void Props()
    {
        Game.StartIn(SceneNames.SCENE_03_1, at: Meadow);
        Mesh[] shown = [PropModels.Workbench, PropModels.Guitar, GatheringModels.SupplyChest, PropModels.Snowmobile];
        // Zip pairs by position and stops at the shorter list, so a new mesh without a site would
        // silently not appear.
        foreach (
            var (mesh, site) in shown.Zip([
                Meadow.Moved(-2.6, 4.5),
                Meadow.Moved(-1, 3.5),
                Meadow.Moved(1.4, 4),
                Meadow.Moved(3.4, 5.5, turn: -120),
            ])
        )
            Put(site, root => root.Show(mesh));
        var deck = Put(Meadow.Moved(0, 2.6), WorldTemplates.AddRecordPlayer);
        deck.Object.Show(PropModels.RecordCabinet);
        // The record is collected first, so that its melody can be clicked in the player's list.
        SaveSystem.Instance.OnTakeRecord(0);
        Player.Face(Meadow.Heading, pitch: 10);
        Game.Shot("props");

        Player.Use(deck).ClickText("VinylUI_Melody1_Name").Wait(0.4f);
        Game.Shot("record-player");
        // Goes on only when the music plays and the pointer is captured again, since the steps
        // after it turn and move the player.
        Player.Press(Key.Enter).Until(() => deck.IsPlayingSomething && Input.IsPointerCaptured);

        View("notice-board", Valley.LumberCamp.Moved(-3, -7), pitch: 0);
        // Picks the note nearest the player, so it relies on View having just moved the player to
        // the notice board.
        Player
            .Use(Stage.FindAll<Note>().MinBy(note => Vector3.Distance(note.Object.Position, Player.Feet))!)
            .Wait(0.7f);
        Game.Shot("notice");
        Player.Press(Key.Enter).Wait(0.5f);
        // Teleports directly, because View would replace this spot with its OnMap form. The player
        // stands at the hut's far side and looks back along its heading.
        Game.Teleport(new Site(Valley.FishingHut.At(1, -0.6, 17), Valley.FishingHut.Heading + 180));
        Player.Face(Valley.FishingHut.Heading + 180, pitch: 8);
        Game.Shot("open-water");
    }

    [TourStop("electrics")]
    void Electrics()
    {
        Game.StartAtQuest(StoryQuest.InsertBatteries);
        Pack.Add(Items.Battery, 3);
        View("gate", Valley.Gate.Moved(-2, -10, turn: 10), pitch: -5);
        View("transformer", Valley.Transformer.Moved(-2, -7, turn: -5), pitch: -4);
        InPlay("puzzle-batteries", The<BatteryMiniGame>());
        // Gives the solved battery puzzle time to finish before the cable puzzle is entered.
        Player.Wait(6);
        InPlay("puzzle-cables", The<ConnectCablesMiniGame>());
    }

    [TourStop("locks")]
    void Locks()
    {
        Game.StartAtQuest(StoryQuest.OpenSafe, Checkpoint.Office);
        // The number of notes is read from the safe's own list, so it follows a change there.
        Pack.Add(Items.CipherNote, The<SafeMiniGame>()._itemsToCheck.Counts[0]);
        Game.Shot("safe");
        InPlay("puzzle-safe", The<SafeMiniGame>());
        StartOver(StoryQuest.PickLock, Checkpoint.LockedDoor.Moved(0, -4));
        Pack.Add(Items.Knife, 1);
        Game.Shot("locked-door");
        InPlay("puzzle-lock", The<LockpickingMiniGame>());
    }

    [TourStop("machines")]
    void Machines()
    {
        Game.StartAtQuest(StoryQuest.ShootRopes);
        View("winch", Quarry.Winch.Moved(1, -9), pitch: -16);
        View("elevator", Quarry.Elevator.Moved(3, -14, turn: -16), pitch: -16);
        View("frozen-engine", Quarry.Elevator.Moved(-6, -6, turn: 20), pitch: 0);
        View("shift-clock", Quarry.Office.Moved(-2, -11), pitch: -6);

        StartOver(StoryQuest.MendBridge);
        var bridge = The<BuildableObject>();
        var material = bridge._requiriments[0];
        // Hands over the full count of the first material, so the picture shows the bridge after
        // the delivery.
        bridge.AddItem(material.Item, material.Count);
        View("bridge", Quarry.Bridge.Moved(2, -6, turn: -12), pitch: 0);
    }

    void View(string name, Site stand, float pitch)
    {
        Game.Teleport(stand with { Spot = stand.Spot.OnMap });
        Player.Face(stand.Heading, pitch).Wait(1);
        Game.Shot(name);
    }

    /// <summary>
    /// The picture comes between entering and solving, so it shows the puzzle untouched, and
    /// solving it lets the story move on to the next step.
    /// </summary>
    void InPlay(string name, MiniGame puzzle)
    {
        Player.Enter(puzzle);
        Game.Shot(name);
        Player.Solve(puzzle);
    }
}
