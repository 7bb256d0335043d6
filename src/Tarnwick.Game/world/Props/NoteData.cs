/*
 * Carries what NoteWindow.Init shows; the feedback and community buttons stay hidden unless they
 * are asked for.
 */
namespace Tarnwick.Game;

/// <summary>The codes are text keys.</summary>
sealed record NoteData(string HeaderCode, string DescriptionCode, string OkButtonCode = "Note_Ok")
{
    public bool IsShowFeedbackButton { get; init; }
    public string FeedbackCode { get; init; } = "Note_Feedback";
    public bool IsShowCommunityButton { get; init; }
}
