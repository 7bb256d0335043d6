/*
 * Moves the game clock, runs one frame and compares the colour of the panes' materials with the
 * Daylight table.
 */
namespace Tarnwick.Tests;

public sealed class WindowSkyTests : GameTest
{
    [Theory]
    [InlineData(nameof(SceneNames.SCENE_02))]
    [InlineData(nameof(SceneNames.SCENE_04))]
    public void The_windows_of_a_room_show_the_sky_of_the_hour_outside(string scene)
    {
        Game.StartIn(Enum.Parse<SceneNames>(scene));
        var panes = Stage.FindAll<WindowSky>().ToList();
        Assert.True(panes.Count >= 4, $"{panes.Count} windows");

        Color ShownAt(int day, float hour)
        {
            TimeSystem.Instance.SetTimeData(new() { Minutes = (day * 24 + hour) * 60 });
            Game.Step(1);
            Assert.All(panes, pane => Assert.Equal(panes[0]._material.Color, pane._material.Color));
            return panes[0]._material.Color;
        }

        var horizons = Daylight.Horizons;
        Assert.Equal(horizons[1][4], ShownAt(day: 1, hour: 12));
        // The entries lie three hours apart: index 4 is noon and index 7 is 21:00. 22:30 is
        // halfway from there to index 0 at midnight, hence 0.5.
        Assert.Equal(Color.Lerp(horizons[0][7], horizons[0][0], 0.5f), ShownAt(day: 3, hour: 22.5f));
        Assert.True(Brightness(ShownAt(0, 23.5f)) < 0.5f * Brightness(ShownAt(0, 12)), "night is dark");
    }

    static float Brightness(Color color) => color.R + color.G + color.B;
}
