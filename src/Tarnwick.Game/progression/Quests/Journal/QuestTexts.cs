namespace Tarnwick.Game;

static class QuestTexts
{
    /// <summary>The line that sends the player to the scene in which the quest runs.</summary>
    public static string WayBack(this Quest quest) =>
        $"{QuestLocalizationIDs.Quest_ReturnToTargetScene.Text()} {Localization.Get($"{quest.QuestScene}_Name")}";
}
