/*
 * Checks the note window, a clock decoration, the record player and the supply chest. Some are
 * found in the loaded scene, others are built with Put. Where time matters, the steps separate
 * skipped, paused and running time, because the props treat these differently.
 */
namespace Tarnwick.Tests;

public class PropTests : WorldTest
{
    [Fact]
    public void A_note_does_not_inherit_the_buttons_of_the_one_before()
    {
        var window = Stage.Find<NoteWindow>()!;
        var plain = new NoteData("Note_Lift_Header", "Note_Lift_Text");

        // The flags are set on a copy, so plain has neither, and the second Init must hide what
        // the first one showed.
        window.Init(plain with { IsShowFeedbackButton = true, IsShowCommunityButton = true });
        Assert.True(window._feedbackButton.Object.ActiveSelf && window._communityButton.Object.ActiveSelf);
        window.Init(plain);

        Assert.False(window._feedbackButton.Object.ActiveSelf || window._communityButton.Object.ActiveSelf);
    }

    [Fact]
    public void The_shift_clock_rings_at_its_hours_but_misses_those_that_are_skipped()
    {
        var clock = Put(root =>
            root.Add(
                new DecorationObject
                {
                    _activateHours = [9, 12],
                    _activateTime = 2,
                    _whatToRotate = root.AddChild("Hand"),
                }
            )
        );
        var rang = false;
        // Sampled after each frame and not reset, so even a short ring during the skip would be
        // caught.
        Game.AfterFrame = () => rang |= clock.IsActive;

        // Skips to 11:58, past nine but short of twelve, so the next ring comes in running time.
        SkipMinutes(11 * 60 + 58 - TimeSystem.Instance.GetMinutesSinceDayStart());
        Assert.False(rang);
        Game.Until(() => rang && !clock.IsActive);

        Assert.Equal(180, clock._whatToRotate!.LocalEulerAngles.Z, 2f);
    }

    [Fact]
    public void A_melody_is_heard_to_its_end_however_long_the_game_is_paused()
    {
        var deck = Put(WorldTemplates.AddRecordPlayer);
        deck.TryToStartPlayProccess(0);
        Game.Wait(5);

        GameController.Pause();
        Game.Wait(10);
        GameController.Resume();
        // With the 5 seconds before the pause this ends half a second short of delay plus length;
        // the 10 paused seconds count for nothing. One second more passes the end.
        Game.Wait(deck._melodies[0].Length + deck._delayBeforeStartPlay - 5.5f);

        Assert.True(deck.IsPlayingSomething && deck._source.IsPlaying);
        Game.Wait(1);
        Assert.False(deck.IsPlayingSomething);
    }

    [Fact]
    public void Closing_the_supply_chest_as_it_sinks_does_not_cost_the_new_goods()
    {
        var handler = Stage.Find<RandomChestHandler>()!;
        var chest = handler._randomContainerObject.Require<ItemsContainer>();

        handler.OnFinishTutorial();
        // Closes the chest as empty just after its move has begun, so goods found 2.5 seconds
        // later must be new ones.
        chest.CloseContainer([]);
        Game.Wait(2.5f);

        Assert.NotEmpty(chest.ContainerSlots);
    }

    [Fact]
    public void The_supply_chest_moves_at_midnight_and_keeps_its_leftovers_over_a_restart()
    {
        var chest = Stage.Find<RandomChestHandler>()!._randomContainerObject.Require<ItemsContainer>();
        var before = chest.Object.Position;
        SaveSystem.Instance.Save(false);
        SkipMinutes(TimeSystem.MinutesInDay);
        Game.Wait(2.5f);
        var (place, leftover) = (chest.Object.Position, chest.ContainerSlots[0]);
        Assert.True(Vector3.Distance(before, place) > 1);

        // Leaves a single known item to look for after the restart.
        chest.CloseContainer([leftover]);
        Game.RestartInto(SceneNames.SCENE_03_1);
        Game.Wait(1);

        // The restart loads the scene anew, so the chest has to be looked up again.
        chest = Stage.Find<RandomChestHandler>()!._randomContainerObject.Require<ItemsContainer>();
        Assert.True(Vector3.Distance(place, chest.Object.Position) < 0.01f);
        Assert.True(Assert.Single(chest.ContainerSlots).IsEqual(leftover));
    }
}
