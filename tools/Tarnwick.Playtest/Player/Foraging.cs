/*
 * Gets a wanted number of an item into the simulated player's pack, one trip at a time. Gather
 * picks up what lies about, and turns to Harvest when nothing suitable does; Harvest in turn calls
 * Gather for the tool it needs. Both search through WithinReach, so things with no walking route
 * to them are ignored. Progress is read from the pack itself, and a failure to find or gather
 * enough throws a PlaytestFailure.
 */
namespace Tarnwick.Playtest;

/// <summary>How the simulated player comes by materials: off the ground where they lie, else with a tool.</summary>
static class Foraging
{
    /// <summary>
    /// Beyond this, a harvestable item is cut or mined rather than fetched.
    /// </summary>
    const float WorthFetchingMetres = 45;

    static InventoryManager Pack => PlayerManager.Instance.Inventory;

    /// <summary>
    /// Only these have another source than the ground, so for anything else Gather looks at any
    /// distance.
    /// </summary>
    static bool CanBeHarvested(Item item) => item == Items.Wood || item == Items.Stone || item == Items.Iron;

    extension(SimulatedPlayer player)
    {
        /// <summary>Until the pack holds so many.</summary>
        public SimulatedPlayer Gather(Item item, int count)
        {
            // Ends a search that gets nowhere, as when picked up things do not stay in the pack:
            // after 30 trips still short of the count, Gather gives up.
            const int MostTrips = 30;

            for (var trip = 0; Pack.GetItemCount(item) < count; trip++)
            {
                if (trip == MostTrips)
                    throw new PlaytestFailure(
                        $"could not gather {count} of {item}, carrying {Pack.Weight.WeightLoad:P0}"
                    );
                // Wood lying 60 m away is left for a tree, while an axe at that distance is
                // fetched. If no axe lies anywhere, Harvest is tried and throws unless something
                // yields one.
                if (player.Lying(item, CanBeHarvested(item) ? WorthFetchingMetres : float.MaxValue) is { } lying)
                    player.PickUp(lying);
                else
                    player.Harvest(item, until: () => Pack.GetItemCount(item) >= count);
            }
            return player;
        }

        /// <summary>Fells or mines the nearest thing that yields the item.</summary>
        public SimulatedPlayer Harvest(Item item, Func<bool> until)
        {
            // Only the first of the given items counts, so a source that yields the item as an
            // extra is not chosen.
            var source =
                player.WithinReach<BreakableObject>(
                    float.MaxValue,
                    thing => thing is Tree or Rock && thing.IsAlive && thing.Setting.GivenItems[0] == item
                ) ?? throw new PlaytestFailure($"nothing within reach yields {item}");
            // The filter lets through only trees and rocks, so what is not a rock is a tree.
            var tool = source is Rock ? Items.Pickaxe : Items.Axe;
            // Gather returns at once if the tool is already carried. The watch ends when enough is
            // gathered, the source is used up, the tool is no longer in hand, or OnTheWay says so;
            // Gather then counts again and makes another trip if need be.
            return player
                .Gather(tool, 1)
                .WalkTo(source)
                .TakeInHand(tool)
                .Watch(
                    source.Object,
                    () =>
                        until() || !source.IsAlive || Pack.ActiveSlot.Item != tool || player.OnTheWay?.Invoke() == true,
                    seconds: 40
                )
                .Wait(0.5f);
        }

        public SimulatedPlayer TakeInHand(Item item)
        {
            if (Pack.ActiveSlot.Item == item)
                return player;
            // The number keys follow the order of the hotbar: index 2 is key 3. An item that is
            // not there gives -1 and is taken in hand through Wield.
            var cell = Pack.HotbarItems.ToList().FindIndex(slot => slot.Item == item);
            return (cell >= 0 ? player.Press(Key.Digit1 + cell) : player.Wield(item)).Wait(0.5f);
        }

        // Null when none lies near enough or none can be walked to. The nearest comes first, but
        // one across a chasm gives way to a farther one that has a route.
        public CollectableResource? Lying(Item item, float metres = WorthFetchingMetres) =>
            player.WithinReach<CollectableResource>(
                metres,
                lying => lying.CollectableItem == item && !lying.IsCollected
            );

        /// <summary>The nearest that he can walk to, with no cliff or chasm in between.</summary>
        public T? WithinReach<T>(float metres, Func<T, bool> that)
            where T : Component =>
            Stage
                .FindAll<T>()
                .Where(thing => thing.MetresFromPlayer() < metres && that(thing))
                .OrderBy(thing => thing.MetresFromPlayer())
                .FirstOrDefault(thing => WalkingRoute.Exists(player.Feet, thing.Object.Position));
    }
}
