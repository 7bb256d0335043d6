namespace Tarnwick.Game;

/// <summary>A zone on the first quest's path that reports, once, how long the player took to reach it.</summary>
sealed class FTUELocationChunk : Component, ITriggerListener
{
    public const string LastChunkKey = "LastChunkQuest0";

    internal string _analyticName = null!;
    internal string _prefsKey = null!;

    public void WhenTriggerEntered(Collider other)
    {
        if (other.Object.Get<PlayerManager>() is null || Preferences.Has(_prefsKey))
            return;
        if (QuestSystem.Instance is not { Data.CurrentQuestNumber: 0 } quests)
            return;

        Preferences.SetInt(_prefsKey, 1);
        Platform.Analytics.Design(_analyticName, Preferences.GetFloat(Initializer.PlayTimeKey) - quests.QuestStartTime);
        Preferences.SetString(LastChunkKey, Object.Name);
    }

    public void WhenTriggerExited(Collider other) { }
}
