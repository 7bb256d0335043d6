/*
 * Lays a hidden modal dimmer over the building panel, with one hidden card for each entry of
 * Lessons, and adds a ConstructionTutorial to the root. The tutorial is created before the cards
 * because their buttons call it, and it receives the cards and their texts once they are built. A
 * card's button, or the confirm key, reports that lesson's number back to it.
 */
namespace Tarnwick.Content;

/// <summary>The four lessons of the first visit to building mode.</summary>
static class BuildingLessonsScreen
{
    /// <summary>The piece pictured beside each lesson.</summary>
    static readonly ConstructionObjectTypes[] Lessons =
    [
        ConstructionObjectTypes.Basement,
        ConstructionObjectTypes.WallWithWindow,
        ConstructionObjectTypes.Furnace,
        ConstructionObjectTypes.Stair,
    ];

    /// <param name="root">Always active, so that the lessons hear of the first entry.</param>
    public static void AddTo(SceneObject root, SceneObject panel)
    {
        var dimmer = panel.Blocker("Lessons", Theme.Dimmer).Object.AsModal().Hidden();
        var tutorial = root.Add(new ConstructionTutorial { _tutorialPanel = dimmer });
        // ToArray builds the cards once; a lazy sequence would build them again at each use below.
        // The assignments that follow read indices 0 to 3, so Lessons needs at least four entries,
        // and a fifth would get no text fields.
        var lessons = Lessons.Select((_, index) => AddLesson(dimmer, tutorial, index)).ToArray();
        tutorial._tutorialLessons = [.. lessons.Select(lesson => lesson.Object)];
        (tutorial._lesson1MainText, tutorial._lesson1SecondText, tutorial._lesson1ButtonText) = lessons[0].Texts;
        (tutorial._lesson2MainText, tutorial._lesson2SecondText, tutorial._lesson2ButtonText) = lessons[1].Texts;
        (tutorial._lesson3MainText, tutorial._lesson3SecondText, tutorial._lesson3ButtonText) = lessons[2].Texts;
        (tutorial._lesson4MainText, tutorial._lesson4SecondText, tutorial._lesson4ButtonText) = lessons[3].Texts;
    }

    /// <summary>The lesson's texts are left blank: the lessons fill them only while they still have to be shown.</summary>
    static (SceneObject Object, (Text Main, Text Second, Text Button) Texts) AddLesson(
        SceneObject dimmer,
        ConstructionTutorial tutorial,
        int index
    )
    {
        const float textLeft = 350;
        // The tutorial counts lessons from 1, so index 0 reports 1. The click handler captures
        // this local, which is separate for each call.
        int number = index + 1;
        var lesson = dimmer.Panel($"Lesson {number}").Sized(1040, 440).Hidden();
        lesson
            .Shape("Well", Theme.Well)
            .At(Anchor.Left, Theme.Padding, 0, 280, 368)
            .Object.Picture("Picture", ConstructionRecipes.Of(Lessons[index]).Icon, 230);
        // The heading ends 340 above the bottom of a card 440 high, that is 100 below its top, and
        // the second text begins at 116.
        var main = lesson
            .Text("Main", Theme.TitleSize, align: Anchor.Left)
            .Bold()
            .Fill(textLeft, Theme.Padding, Theme.Padding, 340);
        var second = lesson.Text("Second", align: Anchor.TopLeft).Fill(textLeft, 116, Theme.Padding, 120);
        // Every card draws the whole row of dots and accents its own: on the second card they
        // start at 350, 378, 406 and 434, and the one at 378 is lit.
        for (int dot = 0; dot < Lessons.Length; dot++)
            lesson
                .Shape("Dot", dot == index ? Theme.Accent : Theme.Raised, Kit.Round)
                .At(Anchor.BottomLeft, textLeft + dot * 28, 62, 16, 16);
        var button = lesson
            .Button(null, () => tutorial.OnTutorialButtonClick(number), ButtonKind.Primary)
            .At(Anchor.BottomRight, -Theme.Padding, Theme.Padding)
            .WithKey(Control.Confirm);
        return (lesson, (main, second, button.Caption()));
    }
}
