namespace Tarnwick.Game;

/// <summary>A lesson's text keys, and the seconds before its button can be taken.</summary>
sealed record LessonData(string Header = "", string Description = "", float HoldingTime = 3, bool NeedToPause = true);
