/*
 * Pages through the building lessons and remembers when they have been finished. WhenStarted reads
 * the saved mark into _isTutorialActive, and entering building mode shows the current lesson while
 * that flag holds. Each lesson's button passes the index of the lesson to open next, and an index
 * past the last one closes the panel and saves the mark.
 */
namespace Tarnwick.Game;

/// <summary>The four lessons that open with building mode until the player has paged through them once.</summary>
sealed class ConstructionTutorial : Component
{
    public const string ConstructionTutorialMark = "ConstructionTutorialPassed";

    const string NextButtonKey = "Construction_Tutorial_Next";
    const string LastButtonKey = "Skills_Ok";

    internal SceneObject _tutorialPanel = null!;
    internal SceneObject[] _tutorialLessons = null!;
    internal Text _lesson1MainText = null!;
    internal Text _lesson2MainText = null!;
    internal Text _lesson3MainText = null!;
    internal Text _lesson4MainText = null!;
    internal Text _lesson1SecondText = null!;
    internal Text _lesson2SecondText = null!;
    internal Text _lesson3SecondText = null!;
    internal Text _lesson4SecondText = null!;
    internal Text _lesson1ButtonText = null!;
    internal Text _lesson2ButtonText = null!;
    internal Text _lesson3ButtonText = null!;
    internal Text _lesson4ButtonText = null!;

    /// <summary>
    /// Counts from 0. It outlives a visit to building mode, so coming back resumes at the lesson
    /// reached, but it isn't saved: a new session begins at the first.
    /// </summary>
    int _lessonNumber;
    bool _isTutorialActive;

    public void OnTutorialButtonClick(int nextLessonNumber)
    {
        _tutorialLessons[_lessonNumber].SetActive(false);
        _lessonNumber = nextLessonNumber;
        // With four lessons, 3 opens the last and 4 ends the tutorial. _lessonNumber then lies
        // past the array, and the cleared flag keeps TryToStartTutorial from indexing with it.
        _isTutorialActive = nextLessonNumber < _tutorialLessons.Length;
        if (_isTutorialActive)
            _tutorialLessons[nextLessonNumber].SetActive(true);
        else
        {
            // The key's presence is what WhenStarted asks for, so the value 0 doesn't matter.
            Preferences.SetInt(ConstructionTutorialMark, 0);
            _tutorialPanel.SetActive(false);
        }
        Feedback.Pulse(HapticTypes.Click);
        Feedback.Click();
    }

    protected override void WhenEnabled() => ConstructionHandler.OnEnterConstructionMode += TryToStartTutorial;

    protected override void WhenStarted()
    {
        _isTutorialActive = !Preferences.Has(ConstructionTutorialMark);
        if (_isTutorialActive)
            FillTexts();
    }

    protected override void WhenDisabled() => ConstructionHandler.OnEnterConstructionMode -= TryToStartTutorial;

    void FillTexts()
    {
        Text[] mainTexts = [_lesson1MainText, _lesson2MainText, _lesson3MainText, _lesson4MainText];
        Text[] secondTexts = [_lesson1SecondText, _lesson2SecondText, _lesson3SecondText, _lesson4SecondText];
        for (int lesson = 0; lesson < mainTexts.Length; lesson++)
        {
            // The text keys count from 1, so lesson 0 takes Construction_Tutorial_1_Main.
            mainTexts[lesson].Key = $"Construction_Tutorial_{lesson + 1}_Main";
            secondTexts[lesson].Key = $"Construction_Tutorial_{lesson + 1}_Second";
        }
        _lesson1ButtonText.Key = NextButtonKey;
        _lesson2ButtonText.Key = _lesson3ButtonText.Key = _lesson1ButtonText.Key;
        _lesson4ButtonText.Key = LastButtonKey;
    }

    void TryToStartTutorial()
    {
        if (!_isTutorialActive)
            return;
        _tutorialPanel.SetActive(true);
        _tutorialLessons[_lessonNumber].SetActive(true);
    }
}
