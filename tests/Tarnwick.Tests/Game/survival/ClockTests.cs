/*
 * Checks the clock and what follows it: announcements, skips, speed, the time survived, snow and
 * daylight. The constructor builds a clock of its own without loading a scene and writes each
 * event into _heard in the order of arrival, so tests compare whole sequences. Set jumps to a
 * moment, and that jump is announced too.
 */
namespace Tarnwick.Tests;

public sealed class ClockTests : GameTest
{
    readonly TimeSystem _clock;
    readonly List<string> _heard = [];

    public ClockTests()
    {
        _clock = SurvivalTemplates.Clock.Instantiate<TimeSystem>();
        _clock.OnGameStarted();
        TimeSystem.NewDay += day => _heard.Add($"day {day}");
        TimeSystem.NewHour += hour => _heard.Add($"hour {hour}");
        TimeSystem.NewMinute += minute => _heard.Add($"minute {minute}");
        TimeSystem.OnFinishSkipping += () => _heard.Add($"woke at {_clock.ActiveHour}:{_clock.ActiveMinute}");
    }

    [Fact]
    public void Midnight_comes_day_first_and_setting_the_clock_minute_first()
    {
        Set(day: 0, hour: 23, minute: 59);
        Game.Wait(1.1f);
        // The first three entries come from setting the clock, smallest unit first; the last three
        // come from the tick over midnight, largest first.
        Assert.Equal(["minute 59", "hour 23", "day 0", "day 1", "hour 0", "minute 0"], _heard);
    }

    [Fact]
    public void A_skip_announces_every_minute_in_three_seconds_of_unpaused_time()
    {
        Set(day: 3, hour: 22);
        _heard.Clear();
        _clock.SkipTime(480);
        // This request comes during a skip and must change nothing: the night still ends at 22:00
        // plus 480 minutes, which is 6:00.
        _clock.SkipTime(5);
        Game.Wait(1.5f);
        _clock.Pause();
        Game.Wait(5);
        _clock.Resume();
        // The paused 5 seconds do not count: 1.5 + 1.4 = 2.9 keeps the skip running, and 0.15 more
        // ends it.
        Game.Wait(1.4f);
        Assert.True(_clock.IsSkipMode);
        Game.Wait(0.15f);

        // The end is announced before minute 60 rolls over, hence 5:60. That leaves 479 minutes
        // announced earlier, and the 480th follows as minute 0.
        var end = _heard.IndexOf("woke at 5:60");
        Assert.Equal(["hour 6", "minute 0"], _heard[(end + 1)..(end + 3)]);
        Assert.Equal(479, _heard[..end].Count(line => line.StartsWith("minute")));
    }

    [Fact]
    public void A_frame_passes_at_most_ninety_nine_minutes_however_fast_the_clock_runs()
    {
        Game.Wait(0.5f);
        _clock.SetTimeSpeed(100_000);
        _heard.Clear();
        GameLoop.RunFrame(1 / 60f);
        Assert.Equal(99, _heard.Count(line => line.StartsWith("minute")));
        Assert.Single(Game.TakeErrors(), error => error.StartsWith("More than 100 minutes in one frame"));
    }

    /// <summary>
    /// Zero and unreadable text keep one minute per second. With "1" a minute takes 1.5 seconds, so
    /// 12 seconds give 8.
    /// </summary>
    [Theory]
    [InlineData("0", 12)]
    [InlineData("soon", 12)]
    [InlineData("1", 8)]
    public void The_remote_values_can_lengthen_the_day(string value, int minutesInTwelveSeconds)
    {
        Platform.RemoteValues = new FixedRemoteValues(("ABTimeNeed", value));
        Game.Wait(3.2f);
        var before = _clock.GetMinutesSinceStart();
        Game.Wait(12);
        Assert.Equal(minutesInTwelveSeconds, _clock.GetMinutesSinceStart() - before);
    }

    [Fact]
    public void The_time_survived_borrows_a_day_before_the_starting_hour()
    {
        string? told = null;
        TimeRepresentation.OnDescriptionClick += (_, text) => told = text;
        // Day 1 at 3:00 is 27 hours in; less a start at 8:00 that leaves 19 hours and no full day.
        Set(day: 1, hour: 3);
        SurvivalScreens.Clock(new SceneObject("Screen").Canvas("Hud").Object).OnTimeViewClick();
        Assert.EndsWith(" 0d 19h", told);
    }

    [Theory]
    [InlineData(9)]
    [InlineData(22)]
    public void Snow_keeps_falling_through_every_change_of_weather(int startHour)
    {
        Set(day: 0, startHour);
        var weather = new SceneObject("Weather");
        Snowfall.AddTo(weather);
        GameController.InitializeEvents();
        // Skips of 1, 5, 9 and 13 hours; after each one exactly one emitter may be playing.
        for (var hours = 1; hours <= 13; hours += 4)
        {
            Game.Wait(2);
            _clock.SkipTime(hours * TimeSystem.MinutesInHour);
            Game.Wait(10);
            Assert.Single(weather.GetAllInChildren<ParticleEmitter>(), emitter => emitter.IsPlaying);
        }
    }

    [Fact]
    public void Half_past_ten_is_lit_halfway_between_the_last_key_frame_and_the_first()
    {
        Daylight.AddTo(new SceneObject("Weather"));
        // One day more than the table holds wraps round to entry 1.
        Set(day: Daylight.Outdoors.Length + 1, hour: 22, minute: 30);
        var keys = Daylight.Outdoors[1];
        Assert.Equal(Color.Lerp(keys[7]._fogColor, keys[0]._fogColor, 0.5f), RenderSettings.FogColor);
    }

    void Set(int day, int hour, int minute = 0) =>
        _clock.SetTimeData(new() { Minutes = (day * 24 + hour) * 60 + minute });
}
