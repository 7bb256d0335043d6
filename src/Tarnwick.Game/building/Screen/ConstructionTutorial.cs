namespace Tarnwick.Game;

/// <summary>The four lessons that open with building mode until the player has paged through them once.</summary>
sealed class ConstructionTutorial : Component
{
    public const string ConstructionTutorialMark = "ConstructionTutorialPassed";

    internal SceneObject _tutorialPanel = null!;
    internal SceneObject[] _tutorialLessons = null!;

    int _lessonNumber;
    bool _isTutorialActive;

    public void OnTutorialButtonClick(int nextLessonNumber)
    {
        _tutorialLessons[_lessonNumber].SetActive(false);
        _lessonNumber = nextLessonNumber;
        _isTutorialActive = nextLessonNumber < _tutorialLessons.Length;
        if (_isTutorialActive)
            _tutorialLessons[nextLessonNumber].SetActive(true);
        else
        {
            Preferences.SetInt(ConstructionTutorialMark, 0);
            _tutorialPanel.SetActive(false);
        }
        Feedback.Pulse(HapticTypes.Click);
        Feedback.Click();
    }

    protected override void WhenEnabled() => ConstructionHandler.OnEnterConstructionMode += TryToStartTutorial;

    protected override void WhenStarted() => _isTutorialActive = !Preferences.Has(ConstructionTutorialMark);

    protected override void WhenDisabled() => ConstructionHandler.OnEnterConstructionMode -= TryToStartTutorial;

    void TryToStartTutorial()
    {
        if (!_isTutorialActive)
            return;
        _tutorialPanel.SetActive(true);
        _tutorialLessons[_lessonNumber].SetActive(true);
    }
}
