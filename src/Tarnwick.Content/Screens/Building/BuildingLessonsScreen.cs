namespace Tarnwick.Content;

/// <summary>The four lessons of the first visit to building mode.</summary>
static class BuildingLessonsScreen
{
    static readonly (ConstructionObjectTypes Piece, string ButtonKey)[] Lessons =
    [
        (ConstructionObjectTypes.Basement, "Construction_Tutorial_Next"),
        (ConstructionObjectTypes.WallWithWindow, "Construction_Tutorial_Next"),
        (ConstructionObjectTypes.Furnace, "Construction_Tutorial_Next"),
        (ConstructionObjectTypes.Stair, "Skills_Ok"),
    ];

    /// <param name="root">Always active, so that the lessons hear of the first entry.</param>
    public static void AddTo(SceneObject root, SceneObject panel)
    {
        var dimmer = panel.Blocker("Lessons", Theme.Dimmer).Object.AsModal().Hidden();
        var tutorial = root.Add(new ConstructionTutorial { _tutorialPanel = dimmer });
        tutorial._tutorialLessons = [.. Lessons.Select((_, index) => AddLesson(dimmer, tutorial, index))];
    }

    static SceneObject AddLesson(SceneObject dimmer, ConstructionTutorial tutorial, int index)
    {
        const float textLeft = 350;
        int number = index + 1;
        var lesson = dimmer.Panel($"Lesson {number}").Sized(1040, 440).Hidden();
        lesson
            .Shape("Well", Theme.Well)
            .At(Anchor.Left, Theme.Padding, 0, 280, 368)
            .Object.Picture("Picture", ConstructionRecipes.Of(Lessons[index].Piece).Icon, 230);
        lesson
            .Label($"Construction_Tutorial_{number}_Main", Theme.TitleSize, align: Anchor.Left)
            .Bold()
            .Fill(textLeft, Theme.Padding, Theme.Padding, 340);
        lesson
            .Label($"Construction_Tutorial_{number}_Second", align: Anchor.TopLeft)
            .Fill(textLeft, 116, Theme.Padding, 120);
        for (int dot = 0; dot < Lessons.Length; dot++)
            lesson
                .Shape("Dot", dot == index ? Theme.Accent : Theme.Raised, Kit.Round)
                .At(Anchor.BottomLeft, textLeft + dot * 28, 62, 16, 16);
        lesson
            .Button(Lessons[index].ButtonKey, () => tutorial.OnTutorialButtonClick(number), ButtonKind.Primary)
            .At(Anchor.BottomRight, -Theme.Padding, Theme.Padding)
            .WithKey(Control.Confirm);
        return lesson;
    }
}
