/*
 * Turns the saved quest number into a running quest: Initialize calls Begin once the quest's scene
 * and the compass are there. Begin clears away other quests' objects, opens what this quest needs,
 * works out its total, lays out its points or objects, and only then lets progress count. The same
 * path serves a new quest and one resumed from a save, so the layout follows the finished points
 * and drawn places in Data.
 */
namespace Tarnwick.Game;

// How a quest sets its scene when it becomes current.
sealed partial class QuestSystem
{
    const float SecondsToFirstHelp = 5;
    const float SecondsToSecondHelp = 20;
    const float SecondsToKnifeHelp = 2;

    void Begin(Quest quest, QuestMarkers markers)
    {
        _currentQuest = quest;
        // Objects of quests set in other scenes may be missing here, hence the Exists test. This
        // quest's own are left to LayOut.
        foreach (var item in _quests.Where(other => other != quest).SelectMany(other => other.QuestObjects.Items))
            if (item.Exists())
                item.Object.SetActive(false);
        quest.EnabledMiniGame?.EnableMiniGame();
        quest.DisabledTransition?.Disable();
        quest.EnabledTransition?.Enable();

        // Set before LayOut, because laying out scattered objects saves the record, and the total
        // must be in it.
        Data.CurrentQuestTotalCounter = TotalOf(quest);
        LayOut(quest, markers);
        IsActive = true;
        OnNewQuest?.Invoke(quest, Data.CurrentQuestNumber);
        // The counter comes from the record, so a quest resumed halfway reports, say, 2 of 5 at
        // once.
        OnUpdateQuest?.Invoke(Data.CurrentQuestCounter, Data.CurrentQuestTotalCounter);
    }

    /// <summary>
    /// A walk of three points totals 3. Crafting and the mini-games finish in one step, so they
    /// total 1.
    /// </summary>
    static int TotalOf(Quest quest) =>
        quest.Type switch
        {
            QuestActionTypes.Walk => quest.QuestPoints.Points.Count,
            QuestActionTypes.CollectResources or QuestActionTypes.CollectQuestItems => quest.QuestObjects.Items.Length,
            QuestActionTypes.Build or QuestActionTypes.WarmingBonfire or QuestActionTypes.ShootTargets => quest.Counter,
            _ => 1,
        };

    void LayOut(Quest quest, QuestMarkers markers)
    {
        switch (quest.Type)
        {
            case QuestActionTypes.Walk:
                MarkPoints(quest.QuestPoints, markers);
                if (Data.CurrentQuestNumber == 0 && quest.QuestPoints.UseCompass)
                    OfferHelp();
                break;
            case QuestActionTypes.CollectResources:
                RevealObjects(quest.QuestObjects, markers);
                break;
            case QuestActionTypes.CollectQuestItems:
                // Places come first, so that the objects are shown and marked where they will lie.
                // The save that follows keeps the draw, and a reload finds them there again.
                ScatterObjects(quest.QuestObjects);
                RevealObjects(quest.QuestObjects, markers);
                Save();
                break;
            case QuestActionTypes.CraftItem:
                MarkPoints(quest.QuestPoints, markers);
                CallLater(nameof(ThoughtAboutCollectResourcesToCraftKnife), SecondsToKnifeHelp);
                break;
            case QuestActionTypes.InsertItems or QuestActionTypes.Lockpicking or QuestActionTypes.ShootTargets:
                MarkPoints(quest.QuestPoints, markers);
                break;
        }
    }

    void MarkPoints(QuestPoints points, QuestMarkers markers)
    {
        // The index is shared by the point, its type, its finished flag and its marker slot, so a
        // quest can have at most MaxMarkersSize points.
        for (var i = 0; i < points.Points.Count; i++)
        {
            if (Data.CurrentFinishedPoints[i])
                points.Points[i].SetActive(false);
            else if (points.UseCompass)
                markers.Put(i, points.Types[i], points.Points[i]);
        }
    }

    void RevealObjects(QuestCollectables objects, QuestMarkers markers)
    {
        for (var i = 0; i < objects.Items.Length; i++)
        {
            var isTaken = Data.CurrentFinishedPoints[i];
            if (!isTaken && objects.UseCompass)
                markers.Put(i, objects.MarkerType, objects.Items[i].Object);
            objects.Items[i].Object.SetActive(!isTaken);
        }
    }

    void ScatterObjects(QuestCollectables objects)
    {
        var places = objects.ItemsRandomPointsHolder!.Children;
        if (IsNeedToRandomizePoints(objects.Items.Length))
            DrawPlaces(objects.Items.Length, places.Count);
        for (var i = 0; i < objects.Items.Length; i++)
        {
            var place = places[Data.CurrentQuestPoints[i]];
            objects.Items[i].Object.Position = place.Position;
            objects.Items[i].Object.Rotation = place.Rotation;
        }
    }

    /// <summary>
    /// Unplaced objects read -1, so -1, -1, -1 asks for a draw, while 4, 0, 2 from a save is kept.
    /// </summary>
    bool IsNeedToRandomizePoints(int count) => Data.CurrentQuestPoints.Take(count).All(place => place < 0);

    void DrawPlaces(int objectCount, int placeCount)
    {
        var free = Enumerable.Range(0, placeCount).ToList();
        for (var i = 0; i < objectCount; i++)
        {
            // Each drawn number leaves the list, so no two objects share a place: after 2 is drawn
            // from 0 to 3, the next draw is among 0, 1 and 3.
            Data.CurrentQuestPoints[i] = free[Rng.Range(0, free.Count)];
            free.Remove(Data.CurrentQuestPoints[i]);
        }
    }

    void OfferHelp()
    {
        CallLater(nameof(FirstQuestHelpingThought), SecondsToFirstHelp);
        CallLater(nameof(SecondQuestHelpingThought), SecondsToSecondHelp);
    }

    void FirstQuestHelpingThought() => Think("Thought_OnStartQuestSystem");

    void SecondQuestHelpingThought() => Think("Thought_WhileFirstQuestActive");

    void ThoughtAboutCollectResourcesToCraftKnife() => Think("Thought_AfterSafeAboutResources");

    static void Think(string key) => PlayerManager.Instance?.Thought(Localization.Get(key));
}
