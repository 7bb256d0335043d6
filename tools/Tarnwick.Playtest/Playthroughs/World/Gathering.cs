/*
 * Breaks trees, a crate and a rock, takes a branch, and checks that all of it stays gone through a
 * restart and comes back only later. Places are kept in _broken and _taken, and after each restart
 * the objects are found again by them. The supplies laid out at the start are picked up once the
 * heavy loot has been thrown away, and they feed the fire during the long camp. That camp runs
 * until the branch is due, then for one more sleep, and the return is checked before and after
 * another restart.
 */
namespace Tarnwick.Playtest;

sealed class Gathering : WorldScript
{
    /// <summary>The places of what was broken or taken; the objects themselves do not outlast a restart.</summary>
    readonly List<Vector3> _broken = [];
    /// <summary>
    /// Set by TakeSomething, and needed by every later lookup of the branch.
    /// </summary>
    Vector3 _taken;

    Vector3 Camp => Game.PointOf(Valley.LumberCamp);

    [Playthrough("gathering")]
    void Play()
    {
        Game.StartIn(SceneNames.SCENE_03_1, at: Valley.LumberCamp);
        // Laid out at the start but picked up only before the rock, after the axe has done its
        // work.
        var pickaxe = Lay(Items.Pickaxe, 1, Valley.LumberCamp.Moved(0, -3));
        CollectableResource[] stores =
        [
            Lay(Items.Coal, 24, Valley.LumberCamp.Moved(-4, -3)),
            Lay(Items.Water, 8, Valley.LumberCamp.Moved(4, -5)),
            Lay(Items.SukhPai, 4, Valley.LumberCamp.Moved(0, -7)),
        ];
        Player.Hurries = true;
        // The axe must be in hand before the first tree is chopped.
        Player.OpenPack().DragToFigure(PackHandling.CellOf(Items.Axe)).ClosePack();

        FellOneTreeOntoAnother();
        BreakCrate();
        Player.PickUp(pickaxe);
        BreakRock();
        TakeSomething();
        PackForCamping(stores);

        ComeBack();
        Assert.All(_broken, at => Assert.True(Near<BreakableObject>(at).Data.IsBroken));
        Assert.True(Near<CollectableResource>(_taken).IsCollected);

        // The running clock brings nothing back; the first sleep after the hours have passed does.
        var branch = Near<CollectableResource>(_taken);
        // The branch is due at the hour it was taken plus its own delay: taken at hour 10 with a
        // delay of 48, it is due from hour 58.
        CampUntil(() => TimeSystem.Instance.GetHoursSinceStart() >= branch.Data.HourOfCollect + branch.HoursToRestore);
        Assert.True(branch.IsCollected);
        // The sleep count is taken after the due hour, so the sleep waited for is sure to begin
        // later than that.
        int sleeps = Sleeps;
        CampUntil(() => Sleeps > sleeps);
        AssertAllIsBack();
        ComeBack();
        AssertAllIsBack();
    }

    void AssertAllIsBack()
    {
        Assert.All(_broken, at => Assert.False(Near<BreakableObject>(at).Data.IsBroken));
        Assert.False(Near<CollectableResource>(_taken).IsCollected);
    }

    void FellOneTreeOntoAnother()
    {
        var trees = Stage.FindAll<Tree>().OrderBy(tree => Vector3.Distance(tree.Object.Position, Player.Feet)).ToList();
        // Trees are sorted by distance, so this finds the nearest one with a neighbour at the
        // right distance. The lower bound also rules out pairing a tree with itself, at distance
        // 0.
        var (first, second) = trees
            .SelectMany(a => trees.Select(b => (a, b)))
            .First(pair => Vector3.Distance(pair.a.Object.Position, pair.b.Object.Position) is > 3 and < 5.2f);
        var foot = first.Object.Position;
        var fall = (second.Object.Position - foot).Flat.Normalized;

        // Lines the player up with both trees, on the far side from the second. With the first at
        // 0 and the second 4 to the east, he starts 6 to the west and walks east until 2.2 away.
        Player.WalkTo((foot - fall * 6).XZ, within: 0.2f).Wait(0.5f).WalkStraightTo(foot.XZ, within: 2.2f);
        // Stops just short of felling, for the picture.
        Player.Watch(first.Object, until: () => first.Data.CurrentHealth < 5);
        Game.Shot("chopping");
        Break(first);
        // Counted after the first tree's yield and before the second falls, so the difference
        // below belongs to the second alone.
        int wood = Pack.GetItemCount(Items.Wood);
        Player.Until(() => !second.IsAlive).Wait(1);
        Game.Shot("two-trees");
        Assert.Equal(
            wood + (int)second.Setting.Health / second.Setting.GivenItems.Count,
            Pack.GetItemCount(Items.Wood)
        );
        // The falling tree broke this one, not Break, so its place has to be noted by hand.
        _broken.Add(second.Object.Position);
    }

    void BreakCrate()
    {
        var crate = Near<DestroyableCrate>(Player.Feet);
        Player.WalkTo(crate);
        Break(crate);
        Player.Wait(1);
        Game.Shot("crate");
        Assert.NotEmpty(crate._lootContainer.ContainerSlots);
        Player.Open(crate._lootContainer).ClickText("Menu_TakeAll").Wait(0.5f).ClosePack();
    }

    void BreakRock()
    {
        var rock = Near<Rock>(Player.Feet);
        // Sums over every kind of item the rock can give, so any one of them going up is enough.
        int before = rock.Setting.GivenItems.Sum(Pack.GetItemCount);
        Player.WalkTo(rock);
        Break(rock);
        Player.Wait(0.4f);
        Game.Shot("rock");
        Assert.True(rock.Setting.GivenItems.Sum(Pack.GetItemCount) > before);
    }

    void TakeSomething()
    {
        // Only a branch with the usual delay will do, as the wait in Play is reckoned from it.
        var branch = Player.Nearest<CollectableResource>(that: lying =>
            lying.CollectableItem == Items.Branch && lying.HoursToRestore == PickupTemplates.UsualHours
        );
        _taken = branch.Object.Position;
        Player.PickUp(branch);
    }

    void PackForCamping(CollectableResource[] stores)
    {
        Player.OpenPack();
        // Throws away the whole stack of each, to make room for the camp's supplies.
        foreach (var heavy in (Item[])[Items.Wood, Items.Stone])
        {
            var stack = PackHandling.SlotOf(heavy);
            Player.Drag(PackHandling.CellOf(stack), PackHandling.TrashCell).Choose(stack.Quantity);
        }
        Player.ClosePack();
        foreach (var store in stores)
            Player.PickUp(store);
        // Saves with the supplies in the pack, before Play restarts the game.
        Player.Press(Key.Escape).ClickText("Pause_Save").Wait(1);
    }

    /// <summary>Lives at the lumber camp's fire.</summary>
    void CampUntil(Func<bool> isOver)
    {
        // Found once per call and kept for the whole stay, so CampUntil must be called anew after
        // a restart.
        var (fire, shelter) = (Near<Bonfire>(Camp), Near<Shelter>(Camp));
        Player.WalkTo(Valley.LumberCamp.At(-1.2, 2), within: 0.4f);
        while (!isOver())
        {
            // Checked before every rest, so the fire never starts a sleep below 40 percent.
            while (fire._health.HealthPercent < 0.4f)
                Feed(fire);
            Rest(shelter);
        }
    }

    void Feed(Bonfire fire)
    {
        // Waiting for the health to rise above this shows that the coal went in, as burning alone
        // can only lower it.
        int minutes = fire._health.CurrentHealth;
        Player.LookAt(fire).Wait(0.4f).Press(Key.V).Until(() => fire._health.CurrentHealth > minutes);
    }

    /// <summary>
    /// The player must already be within reach, with the right tool; this only keeps at it for up
    /// to 30 seconds and notes the place.
    /// </summary>
    void Break(BreakableObject thing)
    {
        Player.Watch(thing.Object, until: () => !thing.IsAlive, seconds: 30);
        _broken.Add(thing.Object.Position);
    }

    T Near<T>(Vector3 point)
        where T : Component => Player.Nearest<T>(point);
}
