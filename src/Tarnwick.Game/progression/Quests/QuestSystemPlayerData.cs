namespace Tarnwick.Game;

/// <summary>The player's place in the story.</summary>
sealed class QuestSystemPlayerData : FlatRecord<QuestSystemPlayerData>
{
    public const int NotPlaced = -1;

    /// <summary>Equals the number of quests once all are done.</summary>
    public int CurrentQuestNumber;
    public int CurrentQuestCounter;
    public int CurrentQuestTotalCounter;

    /// <summary>For each point or object of the current quest: reached or taken.</summary>
    public bool[] CurrentFinishedPoints = new bool[QuestSystem.MaxMarkersSize];

    /// <summary>For each scattered object: the number of the place where it lies.</summary>
    public int[] CurrentQuestPoints = [.. Enumerable.Repeat(NotPlaced, QuestSystem.MaxMarkersSize)];

    public void MoveToNextQuest()
    {
        CurrentQuestNumber++;
        CurrentQuestCounter = 0;
        Array.Clear(CurrentFinishedPoints);
        Array.Fill(CurrentQuestPoints, NotPlaced);
    }
}
