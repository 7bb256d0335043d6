/*
 * Furnishes the checkpoint's quests in the order they are played: find the safe, gather code
 * notes, open it, make a knife, pick the lock and leave by the back door. AddTo places the objects
 * through Place and ties each to its entry in place.Quests, so the quest list must exist first.
 */
using static Tarnwick.Content.StoryQuest;

namespace Tarnwick.Content;

/// <summary>The north door is locked. The safe holds no key, but the makings of a knife.</summary>
static class CheckpointQuests
{
    /// <summary>
    /// Shared by the scattering and the safe, so that the safe asks for as many notes as are laid
    /// out.
    /// </summary>
    const int CodeNotes = 3;

    public static void AddTo(Place place)
    {
        place.LeaveNote(Items.NoteOnKPP, Checkpoint.Hall.Moved(1.7, 1));
        place.LeadTo(FindSafe, Checkpoint.Office.At(0, 1), metres: 3.6f);
        // Six spots are offered for three notes.
        place.Scatter(
            FindCodeNotes,
            Items.CipherNote,
            CodeNotes,
            Checkpoint.Guardroom.At(-0.8, 0.02, -0.6),
            Checkpoint.Bunkroom.At(0.7, 0.02, -0.8),
            Checkpoint.Store.At(0.6, 0.02, 0.9),
            Checkpoint.Hall.At(-1.5, 0.02, -1),
            (-8, 0.02, 1.4),
            (8, 0.02, 1.6)
        );

        // Must come after Scatter, as it reads the holder and the items of that quest.
        var scraps = place.Quests[FindCodeNotes].QuestObjects;
        scraps.ItemsRandomPointsHolder!.Add<SafeSpawnPoints>();
        Array.ForEach(scraps.Items, scrap => scrap.Object.Add<SafeNote>());

        Slot[] contents =
        [
            new(Items.Iron, 1),
            new(Items.Branch, 1),
            new(Items.Stone, 1),
            new(Items.ChocoBar, 1),
            new(Items.Coins, 30),
        ];
        var safe = place.Safe(Checkpoint.Safe, Checkpoint.Safe.Heading, (int)OpenSafe, CodeNotes, contents);
        place.Quests[OpenSafe].EnabledMiniGame = safe;

        var knife = place.Quests.LeadTo(MakeKnife, safe.Object);
        knife.ItemToCraft = Items.Knife;
        knife.IsCraftExcactItem = true;
        // The same three materials lie in the safe, one of each.
        place.Supply(Items.Iron, 1, Checkpoint.Store.At(-1, 0, -0.2));
        place.Supply(Items.Stone, 1, Checkpoint.Store.At(-0.3, 0, -0.6));
        place.Supply(Items.Branch, 1, Checkpoint.Store.At(0.7, 0, -0.4));

        var door = place.LockedDoor(Checkpoint.LockedDoor, Checkpoint.LockedDoor.Heading);
        place.Quests.LeadTo(PickLock, door.Object).EnabledMiniGame = door;
        place.Obstacle(Checkpoint.LockedDoor, clear: new(2));
        place.LeadTo(PassBackDoor, Checkpoint.BackDoor.At(0, -2), metres: 3.8f);
        place.HoldBack(PassBackDoor);
    }
}
