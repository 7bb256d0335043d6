/*
 * Turns events from the rest of the game into progress of the current quest. Each handler drops
 * events that do not fit the running quest, then sets the counter through SetProgress, by way of
 * TickOff where a single point or object is meant. SetProgress tells the listeners, takes the
 * quest's items and ends the quest when the counter meets the total.
 */
namespace Tarnwick.Game;

// What counts toward the current quest.
sealed partial class QuestSystem
{
    const int FullCondition = 100;

    /// <summary>
    /// Null while quests are switched off or none has begun, so the handlers' tests on it also
    /// reject events at those times.
    /// </summary>
    Quest? Running => IsActive ? _currentQuest : null;

    static InventoryManager Inventory => PlayerManager.Instance.Inventory;

    void OnMoving(Vector3 position)
    {
        if (Running is not { Type: QuestActionTypes.Walk } quest)
            return;

        var points = quest.QuestPoints.Points;
        // Ticking off the last point ends the quest and clears the finished flags; without the
        // IsActive test the loop would go on to tick points in the next quest's record.
        for (var i = 0; i < points.Count && IsActive; i++)
        {
            // The distance is compared squared: the default of 40 means about 6.3 metres.
            if (
                Data.CurrentFinishedPoints[i]
                || Vector3.DistanceSquared(position, points[i].Position) >= quest.TargetDistance
            )
                continue;
            if (quest.ReqItemToFinish is { } needed && Inventory.GetItemCount(needed) == 0)
            {
                Think(quest.ThoughtCodeOnNullItem);
                return;
            }
            points[i].SetActive(false);
            TickOff(i);
        }
    }

    void OnCollect(CollectableResource collectable)
    {
        if (Running is not { Type: QuestActionTypes.CollectQuestItems or QuestActionTypes.CollectResources } quest)
            return;

        var index = Array.IndexOf(quest.QuestObjects.Items, collectable);
        if (index >= 0 && !Data.CurrentFinishedPoints[index])
            TickOff(index);
    }

    void OnShootTarget()
    {
        if (Running?.Type != QuestActionTypes.ShootTargets)
            return;
        _markers?.DeleteAll();
        SetProgress(Data.CurrentQuestCounter + 1);
    }

    void OnUpdateHeatTime(int hoursLeft, int totalHours)
    {
        // Progress is set, not added: with 7 of 10 hours left the counter becomes 3.
        if (Running?.Type == QuestActionTypes.WarmingBonfire)
            SetProgress(totalHours - hoursLeft);
    }

    void OnBuildComplete()
    {
        if (Running?.Type == QuestActionTypes.Build)
            SetProgress(Data.CurrentQuestCounter + 1);
    }

    void OnCompleteMiniGame(QuestActionTypes kind)
    {
        if (Running?.Type == kind)
            SetProgress(Data.CurrentQuestTotalCounter);
    }

    void OnCraftItem(Item item, int count)
    {
        if (Running?.ItemToCraft != item)
            return;
        if (!Inventory.ResourceCounter.Knife)
            Inventory.Add(item, 1, FullCondition);
        SetProgress(Data.CurrentQuestTotalCounter);
    }

    void TickOff(int index)
    {
        // Flagged before SetProgress, which may move the record to the next quest; a later write
        // would mark that quest's point.
        Data.CurrentFinishedPoints[index] = true;
        _markers?.Delete(index);
        SetProgress(Data.CurrentQuestCounter + 1);
    }

    void SetProgress(int counter)
    {
        Data.CurrentQuestCounter = counter;
        OnUpdateQuest?.Invoke(counter, Data.CurrentQuestTotalCounter);
        CheckQuestIsCompleted();
    }

    void CheckQuestIsCompleted()
    {
        if (Running is not { } quest)
            return;
        foreach (var (item, count) in quest.QuestRemoveItems.Items.Zip(quest.QuestRemoveItems.Counts))
            Inventory.Remove(item, count, true, "A quest wants an item that is not carried");
        if (Data.CurrentQuestCounter == Data.CurrentQuestTotalCounter)
            OnQuestComplete();
    }
}
