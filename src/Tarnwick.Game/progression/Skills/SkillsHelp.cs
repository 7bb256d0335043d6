namespace Tarnwick.Game;

/// <summary>The pages that lie over the skills window until they have been read to the end once.</summary>
sealed class SkillsHelp : Component
{
    const string ReadKey = "SkillsUITutorial";

    internal SkillsUI _window = null!;
    internal SceneObject _tutorialWindow = null!;
    internal SceneObject[] _tutorialPanels = [];

    int _currentTutorialNumber;
    bool _isNeedToShowTutorial;

    public void ShowIfUnread()
    {
        _tutorialWindow.SetActive(_isNeedToShowTutorial);
        for (var page = 0; page < _tutorialPanels.Length; page++)
            _tutorialPanels[page].SetActive(page == _currentTutorialNumber);
    }

    public void OnOKButtonClick()
    {
        _currentTutorialNumber++;

        // The last page explains the details, so there must be some.
        if (_currentTutorialNumber == _tutorialPanels.Length - 1)
            _window.OnSkillInfoButtonClicked(0);
        if (_currentTutorialNumber >= _tutorialPanels.Length)
        {
            _isNeedToShowTutorial = false;
            Preferences.SetInt(ReadKey, 1);
        }
        ShowIfUnread();
        Feedback.Tap();
    }

    protected override void WhenCreated() => _isNeedToShowTutorial = Preferences.GetInt(ReadKey) != 1;
}
