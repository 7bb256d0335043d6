namespace Tarnwick.Game;

/// <summary>Sets the clock to the hour at which this scene of the tutorial takes place.</summary>
sealed class TutorialHour : Component
{
    /// <summary>From the midnight before the first day.</summary>
    internal TimeSpan _time;

    // After the scene's load, which sets the clock itself.
    protected override int StartOrder => int.MaxValue;

    protected override void WhenStarted()
    {
        if (SaveSystem.Instance.Tutorial.IsBaseTutorialPassed)
            return;
        TimeSystem.Instance.SetTimeData(new TimeData { Minutes = (float)_time.TotalMinutes });
        TimeSystem.Instance.OnStartTutorial();
    }
}
