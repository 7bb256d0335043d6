namespace Tarnwick.Game;

/// <summary>The window that opens when the player turns to his dog.</summary>
sealed class DogWindow : Component
{
    internal SceneObject _canvas = null!;
    internal Text _name = null!;
    internal Button _changeNameButton = null!;

    /// <summary>Takes the typing, as a phone's keyboard would. Nothing reads what is typed.</summary>
    internal InputField _nameField = null!;

    public bool IsOpen => _canvas.ActiveSelf;

    public void Show(string dogName)
    {
        PlayerManager.Instance?.PCInput.EnableMouseCursor();
        GameController.Pause();
        _name.Value = dogName;
        _nameField.Object.SetActive(false);
        _canvas.SetActive(true);
    }

    public void Close()
    {
        Feedback.Tap();
        _canvas.SetActive(false);
        PlayerManager.Instance?.PCInput.DisableMouseCursor();
        GameController.Resume();
    }

    protected override void WhenStarted() => _changeNameButton.Clicked += OnChangeNameClick;

    void OnChangeNameClick()
    {
        _nameField.Object.SetActive(true);
        _nameField.Value = "";
        _nameField.Focus();
    }
}
