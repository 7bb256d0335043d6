/*
 * Describes the live game in three lines, which Script.Perform adds to a failure's message before
 * it tries to take a picture.
 */
namespace Tarnwick.Playtest;

/// <summary>Where the player stands and what is on the screen, for a failure's report.</summary>
static class Situation
{
    const int MostTexts = 40;

    public static string Describe()
    {
        var eye = Camera.Main?.Object;
        // Line breaks become spaces and repeats collapse before the cut, so up to 40 different
        // texts share one line.
        var texts = VisibleTexts().Select(text => text.Value.ReplaceLineEndings(" ")).Distinct().Take(MostTexts);
        return $"""
                  scene {Stage.ActiveSceneName} at {Time.Now:F1} s, eye {eye?.Position:F1} turned {eye?.EulerAngles:F0}
                  pointer {(Input.IsPointerCaptured ? "captured" : $"over {Pointer.Over?.Path ?? "nothing"}")}
                  on screen: {string.Join(" | ", texts)}
            """;
    }

    public static IEnumerable<Text> VisibleTexts() =>
        Stage
            .FindAll<Text>()
            .Where(text => text is { Enabled: true, Value.Length: > 0 } && UISystem.IsOnScreen(text.Object));
}
