/*
 * Builds the rating window on its own canvas: a framed text, a row of stars that act as buttons,
 * and two buttons below. AddTo adds the RateGamePanel before the stars and buttons, because their
 * callbacks are bound to that instance, then hands it the finished widgets.
 */
namespace Tarnwick.Content;

static class RateScreen
{
    const int Stars = 5;

    public static void AddTo(SceneObject parent)
    {
        var root = parent.Canvas("Rate UI", SortOrders.Rate).Object;
        var frame = root.Window(820, 520, "Rate_Header");
        var panel = root.Add(
            frame.For(new RateGamePanel { _starOn = Icons.Get("star-filled"), _starOff = Icons.Get("star") })
        );
        (panel._headerText, panel._descText) = (frame.Title, frame.Body.Text("Description").AcrossTop(0, 100));
        var stars = frame.Body.Row("Stars", gap: 18).AcrossTop(126, 110);
        // Counts start at 1 while the array starts at 0: the third star sits at index 2 and calls
        // StarClick(3).
        panel._starButtons = [.. Enumerable.Range(1, Stars).Select(count => Star(stars, count, panel))];

        var buttons = frame.Body.Row("Buttons").AcrossBottom(0, Theme.ButtonHeight);
        panel._laterButton = buttons.Button(null, panel.LaterClick).WithKey(Control.Close);
        panel._submitButton = buttons
            .Button(null, panel.SubmitButtonClick, ButtonKind.Primary)
            .WithKey(Control.Confirm);
        (panel._laterText, panel._submitText) = (panel._laterButton.Caption(), panel._submitButton.Caption());
    }

    static Image Star(SceneObject row, int count, RateGamePanel panel)
    {
        var star = row.Icon("star", 96, Theme.Accent);
        star.Object.Name = $"Star {count}";
        star.Object.AsButton(star, () => panel.StarClick(count));
        // The peak comes later along the row, at 0.12 for star 1 and 0.6 for star 5.
        var twinkle = new AnimationClip(1.6f, looping: true).Scale(
            AnimationClip.Self,
            (0, 1),
            (0.12f * count, 1.1f),
            (1, 1)
        );
        star.Object.Add(new Animator { Graph = AnimationGraph.Of(twinkle) });
        return star;
    }
}
