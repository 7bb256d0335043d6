/*
 * Plays the building mode through its keys, panels and save data, from ghosts, placement and
 * demolition to refunds, saved houses and structures crafted from the pack. Many tests call Begin,
 * which starts the yard scene with stock and hands back a Carpenter; Ahead gives the ground point
 * to aim at, and Carpenter.Pieces, Pack and Screen give the results. Finish closes the mode before
 * a test restarts or reloads. Scene changes replace the scene objects, so tests keep positions or
 * texts across them and look the pieces up again.
 */
using Kind = Tarnwick.Game.ConstructionObjectTypes;

namespace Tarnwick.Tests;

public sealed class ConstructionTests : GameTest
{
    static InventoryManager Pack => PlayerManager.Instance.Inventory;

    static ConstructionUI Screen => PlayerManager.Instance.ConstructionUI;

    /// <summary>
    /// Counts what was written to the store, not what stands in the scene.
    /// </summary>
    static int SavedPieces =>
        SaveStore.Load("Construction_SCENE_03_1", new ConstructionSaveSystemStructure()).SavingObjects.Length;

    [Fact]
    public void Dying_in_building_mode_closes_it_without_saving()
    {
        Begin().Build(Kind.Basement, Ahead(5));
        PlayerManager.Instance.Health.DecreaseHealth(1000);
        Game.Until(() => !Carpenter.Mode.IsOpen);

        // A floor was standing when the mode closed, so 0 means that closing did not write it.
        Assert.Equal(0, SavedPieces);
    }

    [Fact]
    public void No_key_works_the_old_scene_once_it_is_being_left()
    {
        Begin();
        SaveSystem.Instance.Save();
        GameController.Instance.LoadSceneDelay();
        GameController.OnTransiteScene(nameof(SceneNames.SCENE_04));
        // The wait outlasts SaveSystem.Seconds by 0.1, so the keys fall while the old scene is
        // still on its way out.
        Player.Wait(SaveSystem.Seconds + 0.1f).Press(Key.Escape).Press(Key.B).Press(Key.Tab);

        Player.UntilSees("Menu_TapToContinue").ClickText("Menu_TapToContinue");
        Game.UntilIn(SceneNames.SCENE_04);
        Assert.False(Carpenter.Mode.IsOpen);
    }

    [Fact]
    public void A_blow_does_nothing_in_a_closed_room_and_hurts_again_outside()
    {
        Game.StartIn(SceneNames.SCENE_03_1, Carpenter.Yard, () => Carpenter.ArrangeStock());
        var carpenter = new Carpenter(Game, Player).Begin().LayFloors().RaiseWalls().RaiseRoof();
        carpenter.Finish();
        Assert.False(IsHurtByABlow());

        carpenter.WalkTo(0, 0).WalkTo(0, -5);
        // The indoor flag may lag behind the walk, so the second blow waits for it, at most 2.
        Player.Until(() => !Carpenter.IsIndoors, 2);
        Assert.True(IsHurtByABlow());

        static bool IsHurtByABlow()
        {
            var health = PlayerManager.Instance.Health;
            float before = health.CurrentValue;
            health.Hit(new HitData { Damage = 20 });
            return health.CurrentValue < before;
        }
    }

    [Fact]
    public void The_lessons_are_written_and_paged_through_on_the_first_visit_and_never_again()
    {
        Game.StartIn(SceneNames.SCENE_03_1, Carpenter.Yard);
        Player.Press(Key.B).Until(() => Carpenter.Mode.IsOpen).Wait(0.2f);
        var lessons = Screen.Object.Require<ConstructionTutorial>();
        Assert.True(Player.Sees("Construction_Tutorial_1_Main") && Player.Sees("Construction_Tutorial_1_Second"));
        Assert.Equal(Localization.Get("Construction_Tutorial_Next"), lessons._lesson3ButtonText.Value);
        Assert.Equal(Localization.Get("Skills_Ok"), lessons._lesson4ButtonText.Value);
        // One Enter for each of the four lessons; the panel has to be gone after the last.
        for (int page = 0; page < 4; page++)
            Player.Press(Key.Enter).Wait(0.1f);
        Assert.False(lessons._tutorialPanel.ActiveSelf);

        new Carpenter(Game, Player).Finish();
        Game.RestartInto(SceneNames.SCENE_03_1);
        Player.Press(Key.B).Until(() => Carpenter.Mode.IsOpen).Wait(0.2f);
        // The restart built a new screen, so the component is fetched afresh. The empty text below
        // shows that the lessons were not even written, not just hidden.
        var again = Screen.Object.Require<ConstructionTutorial>();
        Assert.False(again._tutorialPanel.ActiveSelf);
        Assert.Equal("", again._lesson1MainText.Value);
    }

    [Theory]
    [InlineData(true, false, true)]
    [InlineData(false, false, false)]
    [InlineData(true, true, false)]
    public void Building_puts_the_tool_away_and_hands_it_back_while_it_is_still_on_the_hotbar(
        bool held,
        bool takenOffHotbar,
        bool heldAfter
    )
    {
        Game.StartIn(SceneNames.SCENE_03_1, Carpenter.Yard);
        Pack.AddFromVision(Items.Axe, 1, 100);
        // Adding the axe puts it in hand, so the empty-handed row has to clear the active slot
        // itself.
        if (!held)
            Pack.ClearActiveSlot();

        var carpenter = new Carpenter(Game, Player).Begin();
        Assert.True(Pack.ActiveSlot.IsEmpty);
        // The axe leaves the hotbar while building has it put away, so Finish finds no slot to
        // hand it back from.
        if (takenOffHotbar)
            Pack.ClearHotbarItem(Pack.HotbarItems.First(slot => slot.Item == Items.Axe));
        carpenter.Finish();

        Assert.Equal(heldAfter ? Items.Axe : null, Pack.ActiveSlot.Item);
        Assert.Equal(heldAfter, Pack.HotbarItems.Any(slot => slot.IsLinkedSlot));
    }

    [Fact]
    public void A_double_click_builds_once_and_a_switch_to_demolition_is_not_undone_by_the_next_ghost()
    {
        Begin().Choose(Kind.Basement);
        Player.LookAt(Ahead(5)).Wait(0.2f);
        // The three presses share one frame: the second must find the build already under way, and
        // the demolition must outlast the ghost that follows a build. The wait of 1 gives that
        // ghost time to come.
        Screen.OnPressBuildButton();
        Screen.OnPressBuildButton();
        Screen.OnPressEnterDestroyButton();
        Game.Wait(1);

        Assert.Single(Carpenter.Pieces);
        Assert.Null(Carpenter.Mode.Dummy);
        Assert.True(Screen._destroyPanel.ActiveSelf);
    }

    [Fact]
    public void A_demolition_refunds_once_and_what_finds_no_cell_lands_in_a_bag()
    {
        var carpenter = Begin();
        var floor = carpenter.Build(Kind.Basement, Ahead(5));
        // Add returns false once no cell takes another knife, which leaves the refund no room in
        // the pack.
        while (Pack.Add(Items.Knife, 1)) { }
        Screen.OnPressEnterDestroyButton();
        Player.LookAt(floor).Wait(0.1f);
        Screen.OnPressDestroyButton();
        Screen.OnPressDestroyButton();

        var bag = Assert.Single(Stage.FindAll<ItemsContainer>(), container => container.Type == ContainerType.Trash);
        // One refund is 2 wood and 1 stone; a second press that counted would show as more in the
        // bag or as a second bag.
        Assert.Equal(
            [(Items.Wood, 2), (Items.Stone, 1)],
            bag.ContainerSlots.Select(slot => (slot.Item, slot.Quantity))
        );
    }

    [Fact]
    public void The_sky_keeps_the_target_but_closing_the_mode_forgets_it()
    {
        var carpenter = Begin();
        var floor = carpenter.Build(Kind.Basement, Ahead(5));
        Screen.OnPressEnterDestroyButton();
        Player.LookAt(floor).Wait(0.1f);
        // Tilts the view to the sky, where there is nothing to aim at; the outline shows that the
        // floor is still the target.
        PlayerManager.Instance.Body.LoadRotation(Vector3.Zero, new(-60, 0, 0));
        Game.Wait(0.2f);
        Assert.True(floor._outline.IsOn);

        carpenter.Finish();
        // Aimed 9 above the floor, this demolition has only a remembered target to act on, and the
        // floor standing afterwards shows that there is none.
        carpenter.Begin().Demolish(Ahead(5) + Vector3.Up * 9);
        Assert.True(floor.Exists() && !floor._outline.IsOn);
    }

    [Fact]
    public void A_ghost_lists_its_reasons_and_recovers_when_they_go()
    {
        var carpenter = Begin().Choose(Kind.Wall);
        // The rock both fills the place and lies on the Breakable layer, so it accounts for
        // reasons 1 and 3; the missing floor edge is reason 2.
        var rock = new SceneObject("Rock") { Position = Ahead(5), Layer = Layers.Breakable };
        rock.AddSolidBox(default, (2, 2, 2));
        Player.LookAt(Ahead(5)).Wait(0.5f);
        Assert.Equal(
            "The Wall cannot go here:\n1. Something is in the way\n2. Wall must go on the edge of a floor\n3. Clear away the trees, rocks and finds first",
            Screen._warning._warningText.Value
        );

        // A floor needs no edge to stand on, so only the rock is left to forbid it.
        carpenter.Choose(Kind.Basement);
        Player.LookAt(Ahead(5)).Wait(0.5f);
        var ghost = Carpenter.Mode.Dummy!;
        Assert.False(ghost.Condition);
        rock.Destroy();
        Game.Wait(0.5f);
        // A collider that was never counted takes nothing off when it leaves.
        ghost.WhenTriggerExited(new SceneObject("Stump") { Layer = Layers.Breakable }.AddSolidBox(default, (1, 1, 1)));
        Assert.True(ghost.Condition);
    }

    [Fact]
    public void The_third_entry_opens_the_shop_whose_kit_is_built_before_any_resources()
    {
        Game.StartIn(
            SceneNames.SCENE_03_1,
            Carpenter.Yard,
            () => Preferences.SetInt(ConstructionSaveSystem.EnterCountKey, 2)
        );
        Carpenter.ArrangeCarrying(Items.Wood, 9);
        Pack.Add(Items.Stone, 2);
        Player
            .Press(Key.B)
            .ClickText("Construction_Shop_Take")
            .UntilSees("Construction_Shop_SuccessfulPurchase_Congrats")
            .Press(Key.Escape);
        // The lessons of a first visit come next, and four presses page through them before the
        // cards are read.
        Player.Press(Key.Enter).Press(Key.Enter).Press(Key.Enter).Press(Key.Enter);
        Assert.Equal(["x2", "x1", "x1"], Screen.Cards.Select(card => card._inStockCount.Value));

        var carpenter = new Carpenter(Game, Player);
        var first = carpenter.Build(Kind.Basement, Ahead(5));
        // The kit pays for the first floor, so the 9 wood are untouched. The second takes 4 of
        // them, and with the kit's floor spent and 5 wood left the card turns from x2 to "Not
        // enough".
        Assert.Equal(9, Pack.ResourceCounter.Wood);
        carpenter.Build(Kind.Basement, first.Object.ToWorld(new(3, HouseGrid.Deck, 0)));
        Assert.Equal((5, "Not enough"), (Pack.ResourceCounter.Wood, Screen.Cards[0]._inStockCount.Value));
        Assert.All(Carpenter.Pieces, floor => Assert.True(floor.CanBeDestroyed()));
    }

    [Fact]
    public void A_confirmed_placement_survives_a_pause_and_stays_where_it_was_checked()
    {
        Game.StartIn(SceneNames.SCENE_03_1, Carpenter.Yard);
        Carpenter.ArrangeCarrying(Items.Wood, 4);
        Pack.Add(Items.Branch, 6);
        Player.OpenPack().PressCraft("Shelter").Wait(0.5f).LookAt(Ahead(5)).Wait(0.6f).Press(Key.E);
        PlayerManager.Instance._buildHandler.Pause();
        // Turning away during the pause separates the confirmed spot from the current aim; the
        // shelter must still rise within 0.5 of the first.
        PlayerManager.Instance.Body.LoadRotation(new(0, 90, 0), new(30, 0, 0));
        Game.Wait(6);

        Assert.Single(Stage.FindAll<Shelter>(), shelter => Vector3.Distance(shelter.Object.Position, Ahead(5)) < 0.5f);
    }

    [Fact]
    public void A_chest_keeps_its_contents_over_a_restart_and_gives_them_back_with_the_refund()
    {
        var carpenter = Begin();
        // Kept as a position, since the floor object does not outlive the restart.
        var floor = carpenter.Build(Kind.Basement, Ahead(5)).Object.Position;
        carpenter
            .Build(Kind.Box, floor + Vector3.Up * HouseGrid.Deck)
            .Object.GetInChildren<ItemsContainer>()!
            .AddSlot(new Slot(Items.Copper, 3));
        carpenter.Finish();
        Game.RestartInto(SceneNames.SCENE_03_1);
        carpenter.Begin().Demolish(floor + Vector3.Up * 0.8f);

        // The 3 copper are the chest's contents and the 3 wood its refund, as Begin left no wood
        // in the pack.
        Assert.Equal((3, 3), (Pack.ResourceCounter.Copper, Pack.ResourceCounter.Wood));
    }

    [Fact]
    public void A_floor_holds_its_wall_over_a_restart_and_is_free_once_the_wall_is_down()
    {
        var carpenter = Begin();
        var floor = carpenter.Build(Kind.Basement, Ahead(5));
        // Given in the floor's own space, so the aim meets the same edge however the floor is
        // turned.
        var wallAim = floor.Object.ToWorld(new(0, 0.9f, 1.5f));
        var wall = carpenter.Build(Kind.Wall, wallAim).Object.Position;
        carpenter.Finish();
        Game.RestartInto(SceneNames.SCENE_03_1);

        floor = Assert.Single(Carpenter.Pieces, piece => piece.Type == Kind.Basement);
        Assert.False(floor.CanBeDestroyed());
        Assert.Single(floor.Zones, zone => !zone.IsFree);
        carpenter.Begin().Demolish(wallAim);
        Game.Wait(0.2f);

        Assert.DoesNotContain(Carpenter.Pieces, piece => piece.Object.Position == wall);
        Assert.True(floor.CanBeDestroyed() && floor.Zones.All(zone => zone.IsFree));
    }

    // Each side of the house is two walls in line. Where they meet, each hides its overhangs within the other's logs;
    // the corners keep theirs. Taking one down bares its neighbour's end again.
    [Fact]
    public void Log_walls_in_line_hide_their_overhangs_where_they_meet_and_bare_them_when_one_comes_down()
    {
        Game.StartIn(SceneNames.SCENE_03_1, Carpenter.Yard, () => Carpenter.ArrangeStock());
        var carpenter = new Carpenter(Game, Player).Begin().LayFloors().RaiseWalls();
        Game.Step(1);
        // Eight walls have 16 ends: the 4 meetings hide two each, and the 4 corners show two each.
        Assert.Equal((Shown: 8, Hidden: 8), Ends(wall => wall._overhangs));
        // Each floor snaps to its neighbour a few millimetres lower, so no two walls in line stand level.
        Assert.Equal((Shown: 16, Hidden: 0), Ends(wall => wall._lids));

        carpenter.Demolish(carpenter.At(0, 1.2, HouseGrid.Tile + HouseGrid.HalfTile));
        // The fallen wall takes one shown and one hidden end with it, and its neighbour's hidden
        // end becomes shown: 8 - 1 + 1 = 8 and 8 - 1 - 1 = 6.
        Assert.Equal((Shown: 8, Hidden: 6), Ends(wall => wall._overhangs));

        static (int Shown, int Hidden) Ends(Func<WallEnds, SceneObject[]> part)
        {
            // A wall under demolition may still be in the scene, so it is left out by its
            // IsBeingRemoved.
            var ends = Stage
                .FindAll<WallEnds>()
                .Where(wall => wall.Object.GetInParents<ConstructionObject>() is { IsBeingRemoved: false })
                .SelectMany(part)
                .ToList();
            return (ends.Count(end => end.ActiveSelf), ends.Count(end => !end.ActiveSelf));
        }
    }

    // The house comes with the scene, which may be built behind the loading screen, and not in a frame of play.
    [Fact]
    public void A_saved_house_stands_in_the_first_frame_and_once_only_after_the_scene_is_wired()
    {
        var carpenter = Begin();
        var floor = carpenter.Build(Kind.Basement, Ahead(5));
        carpenter.Build(Kind.Wall, floor.Object.ToWorld(new(0, 0.9f, 1.5f)));
        carpenter.Finish();
        SaveSystem.Instance.Save();
        Stage.Load(nameof(SceneNames.SCENE_03_1));
        Game.Step(2);

        Assert.Equal(2, Carpenter.Pieces.Count);
        Game.Wait(0.5f);
        Assert.Equal(2, Carpenter.Pieces.Count);
    }

    // Restarting is tried above; these are the two other ways back into a scene with a house.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_house_comes_back_as_it_was_saved_after_the_last_save_is_loaded_and_after_travel_there_and_back(
        bool travels
    )
    {
        var carpenter = Begin();
        var floor = carpenter.Build(Kind.Basement, Ahead(5));
        carpenter.Build(Kind.Wall, floor.Object.ToWorld(new(0, 0.9f, 1.5f)));
        carpenter
            .Build(Kind.Box, floor.Object.Position + Vector3.Up * HouseGrid.Deck)
            .Object.GetInChildren<ItemsContainer>()!
            .AddSlot(new Slot(Items.Copper, 3));
        carpenter.Finish();
        Assert.True(SaveSystem.Instance.Save());
        var saved = House();

        ComeBack(travels, floor.Object);

        // The old floor must be gone, or the comparison below would read a house that had not been
        // reloaded.
        Assert.False(floor.Object.Exists());
        Assert.Equal(saved, House());

        // Describes each piece by its type, a dot or a hash for each free or taken zone, and its
        // stacks. Sorting makes the order in which the pieces are raised irrelevant.
        static string[] House() =>
            [
                .. Carpenter
                    .Pieces.Select(piece =>
                        $"{piece.Type} {string.Concat(piece.Zones.Select(zone => zone.IsFree ? '.' : '#'))} "
                        + string.Join(
                            ",",
                            piece
                                .Object.GetInChildren<ItemsContainer>()
                                ?.ContainerSlots.Where(slot => !slot.IsEmpty)
                                .Select(slot => $"{slot.Item?.Name}{slot.Quantity}")
                                ?? []
                        )
                    )
                    .Order(),
            ];
    }

    // The fire of a raised stove must not start up on its own before its saved minutes reach it.
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void A_stove_comes_back_out_or_burning_as_it_was_saved_and_is_never_alight_before(bool travels, bool burns)
    {
        var carpenter = Begin();
        var floor = carpenter.Build(Kind.Basement, Ahead(5));
        var stove = carpenter.Build(Kind.Furnace, floor.Object.Position + Vector3.Up * HouseGrid.Deck);
        carpenter.Finish();
        var fuel = FireOf(stove)._health;
        if (!burns)
        {
            // One unit of fuel and one more minute burn the stove out before the save.
            fuel.SetHealth(1);
            fuel.OnNewMinute(0);
        }
        Assert.True(SaveSystem.Instance.Save());
        int minutes = fuel.CurrentHealth;
        var alight = new List<string>();
        // Runs after each frame of the return, so a fire that flares up for a single frame is
        // caught; the frame numbers name the moment on failure.
        Game.AfterFrame = () =>
        {
            if (!burns)
                alight.AddRange(
                    Stage.FindAll<FurnaceSaver>().Select(FireOf).Where(IsAlight).Select(_ => $"{Time.Frame}")
                );
        };

        ComeBack(travels, floor.Object);
        Game.AfterFrame = null;

        Assert.Empty(alight);
        var fire = FireOf(Assert.Single(Carpenter.Pieces, piece => piece.Type == Kind.Furnace));
        Assert.Equal(burns, IsAlight(fire));
        // A burning stove may use up to 5 on the way back; a burnt-out one has to read exactly 0.
        Assert.InRange(fire._health.CurrentHealth, burns ? minutes - 5 : 0, burns ? minutes : 0);

        static Bonfire FireOf(Component piece) => piece.Object.GetInChildren<Bonfire>()!;

        // Any single sign counts, so a light or sound left on without a live fire fails the unlit
        // rows too.
        static bool IsAlight(Bonfire fire) =>
            fire.IsAlive
            || fire._warmZone.IsAlive
            || fire._view._fireParticle.IsPlaying
            || fire._view._fireLight.Object.ActiveSelf
            || fire._sound._idleSource.Enabled;
    }

    [Theory]
    [InlineData(0, 0, 12, "0 h.")]
    [InlineData(0, 12, 12, "12 h.")]
    [InlineData(3, 0, 12, "3 d.")]
    [InlineData(3, 13, 1, "3 d.\n13 h.")]
    public void Clock_and_calendar_tell_the_time(int day, int hour, int calls, string lived)
    {
        // Hour 13 strikes once and midnight twelve times; the text drops a zero part unless both
        // are zero.
        Assert.Equal(calls, ConstructionClockComponent.CallsAt(hour));
        Assert.Equal(lived, ConstructionCalendarComponent.LivedTime(day, hour));
    }

    [Theory]
    [InlineData(0, 32, true)]
    [InlineData(330, 0, true)]
    [InlineData(327, 0, false)]
    [InlineData(0, 33, false)]
    public void A_crafted_structure_needs_gentle_ground(float x, float z, bool isAllowed)
    {
        var ghost = GhostTemplates.Structures[0].Instantiate<BuildingDummy>();
        // Euler angles wrap at 360: 330 is a tilt of -30 and passes, 327 is -33 and fails, as does
        // 33, while 32 passes.
        ghost.Object.EulerAngles = new(x, 90, z);
        ghost.UpdateAngleCondition();

        Assert.Equal(isAllowed, ghost.Condition);
    }

    /// <summary>
    /// The stock is arranged during the start, then the carried wood is set to 0, so that wood
    /// counted later is what a test earned back.
    /// </summary>
    Carpenter Begin()
    {
        Game.StartIn(SceneNames.SCENE_03_1, Carpenter.Yard, () => Carpenter.ArrangeStock());
        Carpenter.ArrangeCarrying(Items.Wood, 0);
        return new Carpenter(Game, Player).Begin();
    }

    // Back into the valley after a save: by travelling away and back, or by loading the last save.
    void ComeBack(bool travels, SceneObject leftBehind)
    {
        if (travels)
            foreach (var scene in new[] { SceneNames.SCENE_02, SceneNames.SCENE_03_1 })
                Travel(scene);
        else
        {
            SaveSystem.Instance.TryToLoadScene();
            // The old object has to go first: the scene has the same name before and after
            // loading, so UntilIn alone could pass at once.
            Game.Until(() => !leftBehind.Exists());
            Game.UntilIn(SceneNames.SCENE_03_1);
        }
        Game.Wait(0.5f);
    }

    // As through an exit: the scene is built behind the loading screen, on a worker as in the window.
    void Travel(SceneNames scene)
    {
        Stage.BuildsOnWorkerThread = true;
        GameController.OnTransiteScene(scene.ToString());
        GameController.Instance.LoadSceneDelay();
        // The worker builds in real time, so the limit is 60 real seconds; each try also lets the
        // game run for 0.1 while it looks for the prompt.
        Assert.True(SpinWait.SpinUntil(() => Game.Happens(() => Player.Sees("Menu_TapToContinue"), 0.1f), 60_000));
        Player.ClickText("Menu_TapToContinue");
        Game.UntilIn(scene);
    }

    Vector3 Ahead(double metres) => Game.PointOf(Carpenter.Yard.At(0, metres));
}
