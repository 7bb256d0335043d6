/*
 * Builds small layouts on one canvas and checks the lines that Overlaps.OnScreen reports about
 * them. Each case starts from the same 300 by 80 panel and adds the texts it needs, then one frame
 * is run before the report is read. A null phrase means that the report must be empty.
 */
namespace Tarnwick.Tests;

public sealed class OverlapsTests : GameTest
{
    const string Long = "A sentence far too long to sit on one small button";

    readonly SceneObject _screen;

    public OverlapsTests() => _screen = new SceneObject("Screen").AsCanvas(10).Object;

    [Theory]
    [InlineData("label squeezed on its button", "is squeezed")]
    [InlineData("text wider than its panel", "spills out of Screen/Panel")]
    [InlineData("caption under its panel", null)]
    [InlineData("text under a pop-up", null)]
    [InlineData("texts on each other", "overlaps")]
    public void Texts_that_run_out_of_their_box_or_into_each_other_are_found(string layout, string? found)
    {
        var panel = _screen.Panel("Panel").Sized(300, 80);
        switch (layout)
        {
            case "label squeezed on its button":
                panel.Text("Label").Saying(Long).Fill().Wraps = false;
                break;
            case "text wider than its panel":
                panel.Text("Label").Saying(Long).Sized(900, 80).Wraps = false;
                break;
            case "caption under its panel":
                // The caption's lower edge is 60 below the panel's and its upper edge 20 below, so
                // it lies wholly outside its parent and still must not be reported.
                panel.Text("Caption").Saying("Your coins: 45").At(Anchor.Bottom, 0, -60, 300, 40);
                break;
            case "text under a pop-up":
                _screen.Text("Behind").Saying("Something to read").Sized(300, 40);
                // The pop-up covers the 300 by 40 text behind it completely, so the two texts
                // share a place without counting as an overlap.
                _screen.Panel("Pop-up").Sized(500, 200).Text("Front").Saying("On top").Sized(300, 40);
                break;
            case "texts on each other":
                _screen.Text("One").Saying("First words").Sized(300, 40);
                _screen.Text("Two").Saying("Second words").Sized(300, 40);
                break;
        }
        Game.Step();

        var seen = Overlaps.OnScreen();
        if (found is null)
            Assert.Empty(seen);
        else
            Assert.Contains(seen, line => line.Contains(found));
    }
}
