/*
 * Spoils quests on purpose and then finishes them: getting stuck, losing a tool, wasting arrows,
 * letting a fire go out and falling into the chasm. Each playthrough starts at the quest
 * concerned, does the damage by hand and leaves the rest to QuestWalkthrough. The proof is mostly
 * that the walkthrough gets to its end, so there are few asserts.
 */
using static Tarnwick.Content.StoryQuest;

namespace Tarnwick.Playtest;

/// <summary>The likely ways of spoiling a quest, after each of which it can still be finished.</summary>
sealed class Mishaps : WorldScript
{
    const int SecondsUntilSuppliesReturn = 3 * 60;

    QuestWalkthrough Story => new(Game, Player);

    [Playthrough("mishap-stuck")]
    void AskForRescueBesideEachObstacle()
    {
        (StoryQuest Quest, Site Obstacle, Site At)[] attempts =
        [
            (TryGate, Valley.Gate, Valley.Gate.Moved(0, -1.5)),
            (TryGate, Valley.Gate, Valley.Gate.Moved(0, 16)),
            (FindCodeNotes, Checkpoint.LockedDoor, Checkpoint.Office),
            (FindLift, Quarry.Elevator, Quarry.Elevator.Moved(14, -4)),
            (MendBridge, Quarry.Bridge, Quarry.Bridge.Moved(0, 26)),
        ];
        // Each attempt starts the game over, so a rescue can't help the next one.
        foreach (var (quest, obstacle, at) in attempts)
        {
            StartOver(quest, at);
            Player.Press(Key.Escape).ClickText("Pause_ImStucked").Wait(0.6f);
            // The question doesn't come up every time, so it is answered only when it is there.
            if (Player.Sees("Menu_Yes"))
                Player.ClickText("Menu_Yes").Wait(1);
            Assert.True(Vector2.Distance(Player.Feet.XZ, at.Spot.OnMap) > 1, "he was not moved");
            // The map's Y is the world's Z. He must end up on the lower side of the obstacle,
            // whichever side he was stuck on, or the rescue would carry him past it.
            Assert.True(Player.Feet.Z < obstacle.Spot.OnMap.Y, $"during {quest} he was put at {Player.Feet}");
        }
    }

    [Playthrough("mishap-knife")]
    void LoseTheKnife()
    {
        Game.StartAtQuest(FindSafe);
        Story.PlayThrough(MakeKnife);
        ThrowAway(Items.Knife);
        // He leaves and comes back before gathering, so the new knife is made from what the scene
        // offers on a second visit.
        Story.TravelTo(SceneNames.SCENE_03_1);
        Story.TravelTo(SceneNames.SCENE_04);
        Player.Gather(Items.Iron, 1).Gather(Items.Stone, 1).Gather(Items.Branch, 1).Craft("Knife").ClosePack();
        Story.PlayThrough(PassBackDoor);
    }

    [Playthrough("mishap-arrows")]
    void ShootEveryArrowOverTheCliff()
    {
        BeginInTheQuarry(ShootRopes, Quarry.Winch.Moved(0, -11));
        Player.PickUp(Items.Arrow).TakeInHand(Items.Bow).Face(Quarry.Winch.Heading, pitch: -50).Press(Key.MouseRight);
        while (Pack.GetItemCount(Items.Arrow) > 0)
            Player.Wait(2).Press(Key.MouseLeft);
        Player.Wait(SecondsUntilSuppliesReturn);
        Story.TravelTo(SceneNames.SCENE_04);
        // He is in another scene now; the walkthrough takes him back to the quarry by itself.
        Story.PlayThrough(CarryWinch);
    }

    [Playthrough("mishap-fire")]
    void TryASecondFireThenLetThePitGoOut()
    {
        BeginInTheQuarry(ThawEngine, Quarry.Elevator.Moved(-8, -3.5, turn: 20));
        var fires = Stage.FindAll<Bonfire>().Count;
        Player
            .PressCraft("Bonfire")
            .Until(() => Input.IsPointerCaptured)
            .Face(20, pitch: 28)
            .Wait(0.6f)
            .Press(Key.E)
            .Wait(5);
        // The count must not change: a second fire is refused.
        Assert.Equal(fires, Stage.FindAll<Bonfire>().Count);

        var pit = Player.Press(Key.Escape).Wait(0.5f).Nearest<Bonfire>();
        Player.Gather(Items.Wood, 6).WalkTo(pit).LookAt(pit).Wait(0.5f);
        while (Pack.GetItemCount(Items.Wood) > 0)
            Player.Press(Key.X).Wait(0.4f);
        // Feeding it first shows that the pit can burn down from a full load. PlayCurrent then has
        // to get it going again.
        Player.Until(() => !pit.IsAlive, seconds: 300).Wait(30);
        Story.PlayCurrent();
    }

    [Playthrough("mishap-chasm")]
    void FallInWithTheLiftAtTheTopAndNoAxe()
    {
        BeginInTheQuarry(ReachBridge, Quarry.Elevator.Moved(0, -9));
        ThrowAway(Items.Axe);
        // This quest is solved by riding the lift, which therefore stands at the top when he
        // falls. The ride below has to work from there.
        Story.PlayCurrent();
        Player.WalkTo(Quarry.Bridge.At(7, -3)).WalkStraightTo(Quarry.Bridge.At(7, 8), until: () => Player.Feet.Z < 0);
        Player.Ride(The<Elevator>());
        Story.PlayThrough(CrossBridge);
    }

    void BeginInTheQuarry(StoryQuest quest, Site at)
    {
        Game.StartAtQuest(quest, at);
        Game.ClearWildlife();
        Player.Hurries = true;
        new Survivor(Game, Player).TakeCharge();
    }

    /// <summary>
    /// Answers no question about the amount, so it suits single items only. A stack would ask how
    /// many to throw away.
    /// </summary>
    void ThrowAway(Item item) =>
        Player
            .OpenPack()
            .Drag(PackHandling.CellOf(item), PackHandling.TrashCell)
            .Wait(0.3f)
            .ClosePack()
            .Until(() => Pack.GetItemCount(item) == 0);
}
