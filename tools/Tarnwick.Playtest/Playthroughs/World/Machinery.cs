/*
 * Works the quest machinery of the valley and the quarry: the gate, the winch, the frozen part,
 * the elevator and the bridge. The gate has its own start; the other four then follow one another
 * from ShootRopes, each playing the quest that the one before has left current. Between the quests
 * the machines are also used in ways the story does not ask for, such as standing under the
 * elevator as it comes down.
 */
namespace Tarnwick.Playtest;

sealed class Machinery : WorldScript
{
    [Playthrough("machinery")]
    void Play()
    {
        Gate();
        StartOver(StoryQuest.ShootRopes, Quarry.Winch.Moved(0, -9));
        Player.Hurries = true;
        Winch();
        Thaw();
        Elevator();
        Bridge();
    }

    /// <summary>
    /// Made anew on each access, so nothing set on one lasts to the next; the game itself holds the
    /// current quest.
    /// </summary>
    QuestWalkthrough Story => new(Game, Player);

    void Gate()
    {
        var beforeGate = Valley.Gate.Moved(0, -2);
        Game.StartAtQuest(StoryQuest.MendLine, beforeGate);
        // Before its quest the gate must ignore the key and stay shut and dark.
        Player.Wait(1).Press(Key.E).Wait(1);
        Assert.True(The<GateKPP>() is { IsOpen: false, _light.ActiveSelf: false });

        StartOver(StoryQuest.PassGate, beforeGate);
        Assert.True(The<GateKPP>()._light.ActiveSelf);
        Story.PlayCurrent();
        // The open gate has to survive the return, and is then walked through.
        ComeBack();
        Assert.True(The<GateKPP>().IsOpen);
        Player.WalkTo(Valley.Gate.At(0, -7)).Face(Valley.Gate.Heading);
        Game.Shot("gate-open");
    }

    void Winch()
    {
        Story.PlayCurrent();
        Player.LookAt(The<WinchHolder>()._collectableCollider);
        Game.Shot("winch-fallen");
        Story.PlayThrough(StoryQuest.FindFirePlace);
        Assert.True(The<Elevator>()._winchInMechanism.ActiveSelf);
    }

    void Thaw()
    {
        // Taken before the quest is played, so that the same object can be asked for its remaining
        // time afterwards.
        var ice = The<HeatableObject>();
        Story.PlayCurrent();
        Assert.Equal(0, ice.LeftTime);
        Player.Wait(2).LookAt(ice.Object.Position + Vector3.Up);
        Game.Shot("thawed");
    }

    void Elevator()
    {
        var elevator = The<Elevator>();
        // The first panel rides along and is pushed from on the platform; the second is pushed
        // from beside the shaft and calls it down.
        var (platform, ride, callDown) = (
            elevator._movingPlatform.Object,
            elevator._controlPanels[0],
            elevator._controlPanels[1]
        );
        Player.WalkTo(Quarry.Elevator.At(0, -4)).WalkStraightTo(platform.ToWorld(new(0.6f, 0, 0)));
        // A loose bag on the platform shows whether things lying there are carried up too.
        var box = DropBag();

        Player
            .WalkStraightTo(platform.ToWorld(new(1.2f, 0, 0.2f)))
            .Push(ride)
            .Until(() => !elevator.Data.IsMoving, seconds: 20)
            .Wait(1);
        // Measured against the platform, not the ground, so it holds at any height: the bag may
        // lie from 0.1 below to 0.8 above.
        Assert.InRange(box.Object.Position.Y - platform.Position.Y, -0.1f, 0.8f);
        Assert.InRange(Player.Feet.Y - platform.Position.Y, -0.1f, 0.2f);
        Player.LookAt(box);
        Game.Shot("elevator-top");

        // Down again; then it is sent up without him, called back, and stops over his head.
        Player.Push(ride).Until(() => !elevator.Data.IsMoving, seconds: 20);
        // He pushes the panel and steps off at once, before the platform has risen.
        Player
            .WalkStraightTo(platform.ToWorld(new(1.2f, 0, 0)))
            .Push(ride)
            .WalkStraightTo(Quarry.Elevator.At(1.3, -4).OnMap)
            .Until(() => !elevator.Data.IsMoving, seconds: 20);
        // He calls it down and walks underneath, so it halts partway, between 0.2 and 0.5 of its
        // travel.
        Player
            .WalkTo(Quarry.Elevator.At(3, -4.4))
            .Push(callDown)
            .WalkTo(Quarry.Elevator.At(0, -4))
            .WalkStraightTo(Quarry.Elevator)
            .Until(() => !elevator.Data.IsMoving, seconds: 20);
        Assert.InRange(elevator.CurrentValue, 0.2f, 0.5f);
        // Once he is out from under it, a second call brings it the rest of the way, and the quest
        // can be played.
        Player
            .WalkStraightTo(Quarry.Elevator.At(0, -4))
            .WalkTo(Quarry.Elevator.At(3, -4.4))
            .Push(callDown)
            .Until(() => !elevator.Data.IsMoving);
        Story.PlayCurrent();
    }

    void Bridge()
    {
        var bridge = The<BuildableObject>();
        // The list of needed parts has to be showing before its counters are read.
        Player.Wait(3).Until(() => bridge._view.IsShowed);
        Assert.Equal($"0/{bridge._requiriments[0].Count}", bridge._view._itemCounters[0].Value);
        Story.PlayCurrent();
        Player.Wait(1.5f);
        Game.Shot("bridge-built");
        ComeBack();
        // Walking 20 beyond the bridge's start shows that it still bears him after the return.
        Player.WalkStraightTo(Quarry.Bridge.At(0, 20));
    }

    /// <summary>
    /// Throwing the axe away makes a bag at his feet. The long wait lets it come to rest, and the
    /// filter on type keeps any other container from being taken for it.
    /// </summary>
    ItemsContainer DropBag()
    {
        Player
            .Face(Quarry.Elevator.Heading - 90)
            .OpenPack()
            .Drag(PackHandling.CellOf(Items.Axe), PackHandling.TrashCell)
            .Wait(0.3f)
            .ClosePack()
            .Wait(6);
        return Player.Nearest<ItemsContainer>(that: container => container.Type == ContainerType.Trash);
    }
}
