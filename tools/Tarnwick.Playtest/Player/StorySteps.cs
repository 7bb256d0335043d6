namespace Tarnwick.Playtest;

/// <summary>Small things that a player does again and again in the tutorial and the quests.</summary>
static class StorySteps
{
    extension(SimulatedPlayer player)
    {
        /// <summary>Holds the key until the open lesson closes.</summary>
        public SimulatedPlayer ConfirmLesson() =>
            player
                .UntilSees("Tutorial_GotIt")
                .Wait(0.5f)
                .Hold(Key.Enter)
                .Until(() => !player.Sees("Tutorial_GotIt"))
                .Release(Key.Enter);

        /// <summary>It comes after the choice of difficulty and on the next arrivals in the valley.</summary>
        public SimulatedPlayer DeclineStartOffer() =>
            player
                .Until(() => Stage.Find<FirstOffer>()!._offerUI.Object.GetInChildren<Modal>() != null)
                .Wait(0.6f)
                .Press(Key.Escape);

        public T Nearest<T>(Vector3? to = null, Func<T, bool>? that = null)
            where T : Component =>
            Stage
                .FindAll<T>()
                .Where(that ?? (_ => true))
                .MinBy(thing => Vector3.DistanceSquared(thing.Object.Position, to ?? player.Feet))
            ?? throw new PlaytestFailure($"There is no such {typeof(T).Name} in this scene.");

        /// <summary>Picks up the nearest of its kind, unless a passing glance has just done so.</summary>
        public SimulatedPlayer PickUp(Item item)
        {
            var nearest = player.Nearest<CollectableResource>(that: lying => lying.CollectableItem == item);
            return nearest.IsCollected ? player : player.PickUp(nearest);
        }

        /// <summary>With the pack open: eats, wears or wields the item.</summary>
        public SimulatedPlayer DragOntoSelf(Item item)
        {
            return player
                .Drag(PlayerManager.Instance.Inventory.GetSlotWithItemPosition(item).XY, PackHandling.OnTheFigure)
                .Wait(0.3f);
        }

        /// <summary>Through the shop, past the kit that it may offer first.</summary>
        public SimulatedPlayer OpenDailyRewards()
        {
            player.Click(PlayerManager.Instance.GameUI._shopButton).Wait(1);
            if (!player.Sees("Shop_Claim"))
                player.Press(Key.Escape);
            return player.ClickText("Shop_Claim").UntilSees("DailyReward_Desc").Wait(0.6f);
        }

        public SimulatedPlayer Wield(Item item) => player.OpenPack().DragOntoSelf(item).ClosePack();
    }
}
