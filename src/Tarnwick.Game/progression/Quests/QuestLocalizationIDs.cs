namespace Tarnwick.Game;

/// <summary>The quests' fixed texts. Each quest names its own three keys.</summary>
enum QuestLocalizationIDs
{
    Quest_Journal,
    Quest_CurrentQuest,
    Quest_CloseJournal,
    Quest_NotTargetScene,
    Quest_ReturnToTargetScene,
}
