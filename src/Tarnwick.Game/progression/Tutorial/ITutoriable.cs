namespace Tarnwick.Game;

/// <summary>Takes part in the base tutorial, applying whatever concerns it in each step.</summary>
interface ITutoriable
{
    void OnStartTutorial();

    void OnUpdateTutorialState(TutorialStateSetting setting);

    void OnFinishTutorial();
}
