/*
 * Lays out the task panel, the level bar, the context hint and the context lessons under a parent
 * that the caller supplies. A method draws its pieces, adds a component whose fields point at
 * them, and returns that component. A claim button is drawn before its component, because the
 * component stores it, so its click handler is attached afterwards with Does. The context lessons
 * take their window from TutorialScreen.AddLessonWindow.
 */
namespace Tarnwick.Content;

/// <summary>What progression adds to the messages canvas.</summary>
static class ProgressionScreens
{
    /// <summary>
    /// Goes into every LessonData built here, both through Lesson and in the two entries written
    /// out in full.
    /// </summary>
    const float LessonSeconds = 3;

    public static TaskPanel TaskPanel(SceneObject parent)
    {
        var place = parent.GoalPlace("Task");
        var card = place.Card();
        var (description, counter, filler) = card.GoalLines("star");
        var claim = place
            .Button(null, kind: ButtonKind.Primary, icon: "gift")
            .At(Anchor.TopLeft, 0, 0, 340)
            .WithKey(Control.Confirm)
            .Hidden();
        // The component sits on the place, the common parent of card and button, so it can show or
        // hide either without touching its own object.
        var panel = place.Add(
            new TaskPanel
            {
                _card = card,
                _taskDescription = description,
                _progressCounter = counter,
                _progressFiller = filler,
                _taskMark = card.Icon("check", 34, Theme.Good).At(Anchor.BottomRight, -16, 18).Disabled(),
                _getRewardButton = claim.Object,
                _getButton = claim,
                _getRewardButtonText = claim.Caption(),
            }
        );
        claim.Does(panel.OnGetButtonClick);
        return panel;
    }

    public static PlayerLevelUI LevelBar(SceneObject parent)
    {
        var root = parent.Box("Level").At(Anchor.Top, 0, -104, 320, 60).Box("Bar");
        // The track carries two fills: the one that Bar returns, and "Settled", which is added to
        // the same track below.
        var (accumulated, track) = root.Bar("Experience", Theme.Ink.WithAlpha(0.7f));
        track.AcrossTop(0, 7);
        // Starts 14 below the top of the bar, so it covers the level number (9 to 39) but leaves
        // the 7-unit track above it in view.
        var claim = root.Button(null, kind: ButtonKind.Primary)
            .At(Anchor.Top, 0, -14, 320, 48)
            .WithKey(Control.Confirm)
            .Hidden();
        claim.Object.Pulsing();
        var bar = root.Add(
            new PlayerLevelUI
            {
                _levelFillerAccumulated = accumulated,
                _levelFiller = track.Shape("Settled", Theme.Accent, Kit.Round),
                _levelText = root.Text("Number", Theme.SmallSize).Bold().Shadowed().AcrossTop(9, 30),
                _getButton = claim,
                _getButtonText = claim.Caption(),
            }
        );
        claim.Does(bar.OnGetButtonClick);
        return bar;
    }

    public static ContextTutorialPanel ContextHint(SceneObject parent)
    {
        var place = parent.Box("Hint").At(Anchor.Top, 0, -184, 720, 96);
        var card = place.Card();
        card.Icon("info", 38, Theme.Accent).At(Anchor.Left, 20);
        return place.Add(
            new ContextTutorialPanel
            {
                _tutorialPanel = card,
                _tutorialText = card.Text("Text", 24, align: Anchor.Left).Fill(76, 6, 16, 6),
                _hunger = Needs.Hunger,
                _thirst = Needs.Thirst,
                _energy = Needs.Energy,
            }
        );
    }

    /// <summary>
    /// The lesson window hangs from the parent, not from the "Context lessons" box, and is a
    /// separate copy from the one the base tutorial builds.
    /// </summary>
    public static TutorialContextUI ContextLessons(SceneObject parent) =>
        parent
            .Box("Context lessons")
            .Add(
                new TutorialContextUI
                {
                    _lessonWindow = TutorialScreen.AddLessonWindow(parent),
                    _needLimitToShowLesson = 0.3f,
                    _healthLimitToShowLesson = 0.5f,
                    _lessonsData =
                    [
                        Lesson("Temperature"),
                        Lesson("Energy"),
                        Lesson("Thirst"),
                        Lesson("Hunger"),
                        Lesson("Health"),
                        Lesson("RandomChest"),
                        new("ContextTutorial_Craft_Header", "ContextTutorial_Craft_Description", LessonSeconds),
                        new(
                            "ContextTutorial_Inventory_NotesHeader",
                            "ContextTutorial_Inventory_NotesDesc",
                            LessonSeconds
                        ),
                        Lesson("Shop"),
                    ],
                }
            );

    /// <summary>
    /// Builds both text keys from one topic: "Energy" gives ContextTutorial_Energy_Header and
    /// ContextTutorial_Energy_Desc. The craft and notes lessons have keys of another shape, so they
    /// can't go through here.
    /// </summary>
    static LessonData Lesson(string topic) =>
        new($"ContextTutorial_{topic}_Header", $"ContextTutorial_{topic}_Desc", LessonSeconds);
}
