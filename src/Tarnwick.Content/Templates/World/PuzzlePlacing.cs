namespace Tarnwick.Content;

/// <summary>Places the four puzzles. The heading is the way the player faces while he works on them.</summary>
static class PuzzlePlacing
{
    extension(Place place)
    {
        /// <summary>It takes three batteries, which the quest has to remove from the pack.</summary>
        public BatteryMiniGame Transformer(Spot at, float heading)
        {
            place.Claim(at, radius: 4);
            return ElectricPuzzles.Transformer(place.Add("Transformer", at, heading));
        }

        public ConnectCablesMiniGame JunctionBox(Spot at, float heading)
        {
            place.Claim(at, radius: 3);
            return ElectricPuzzles.JunctionBox(place.Add("Junction box", at, heading));
        }

        /// <summary>It can be tried with so many cipher notes, which it uses up.</summary>
        public SafeMiniGame Safe(Spot at, float heading, int questNumber, int cipherNotes, params Slot[] contents) =>
            LockPuzzles.Safe(place.Add("Safe", at, heading), questNumber, cipherNotes, contents);

        /// <summary>Fills an opening of 1.3 by 2.3 metres. It is picked with a knife, and swings ahead.</summary>
        public LockpickingMiniGame LockedDoor(Spot at, float heading) =>
            LockPuzzles.Door(place.Add("Locked door", at, heading));
    }
}
