/*
 * Lets the player pick a found melody and hands its number to the record player. Open stores the
 * calling controller, refreshes the entries from the saved melody status, clears the choice and
 * pauses the game. A melody button changes the choice, the play button passes it on and closes,
 * and closing resumes the game. The number is shared as an index by the keys, buttons, outlines,
 * names and panels here and by the controller's melodies.
 */
namespace Tarnwick.Game;

/// <summary>The window in which a melody is chosen. One that has not been found says where its record lies.</summary>
sealed class VinylPlayerUI : Component
{
    static readonly (string Name, string Scene)[] MelodyKeys =
    [
        ("VinylUI_Melody1_Name", "SCENE_03_1_Name"),
        ("VinylUI_Melody2_Name", "SCENE_04_Name"),
        ("VinylUI_Melody3_Name", "SCENE_05_Name"),
    ];

    internal Canvas _canvas = null!;
    internal Raycaster _raycaster = null!;
    internal Text _headerText = null!;
    internal Text _playButtonText = null!;
    internal Button _playButton = null!;
    internal Button[] _melodyButtons = [];
    internal Image[] _melodyOutlines = [];
    internal Color _choosenOutlineColor;
    internal Color _unchoosenOutlineColor;
    internal Text[] _melodyNames = [];
    internal SceneObject[] _closedPanels = [];
    internal Text[] _closedText = [];

    RecordPlayerController? _recordController;
    int _choosenMelodyNum;

    public void Open(RecordPlayerController recordPlayer)
    {
        _recordController = recordPlayer;
        _playButtonText.Value = Localization.Get("VinylUI_Play");
        _headerText.Value = $"{Localization.Get("VinylUI_Header")} {_playButtonText.Value}";
        for (int i = 0; i < _melodyButtons.Length; i++)
            ShowMelody(i, isCollected: SaveSystem.Instance.GetMelodyStatus(i));
        // No choice yet: -1 matches no outline and keeps the play button off, so the controller is
        // not asked for melody -1.
        Choose(-1);
        _canvas.Enabled = _raycaster.Enabled = true;
        GameController.Pause();
    }

    public void OnPressMelodyButton(int melodyNumber)
    {
        Choose(melodyNumber);
        Feedback.Tap();
    }

    public void OnPressPlayButton()
    {
        // Started before closing: the start clears the controller's paused flag, so a Resume that
        // reaches it afterwards returns at once.
        _recordController?.TryToStartPlayProccess(_choosenMelodyNum);
        OnPressCloseButton();
    }

    public void OnPressCloseButton()
    {
        _canvas.Enabled = _raycaster.Enabled = false;
        GameController.Resume();
        Feedback.Tap();
    }

    void ShowMelody(int number, bool isCollected)
    {
        var (name, scene) = MelodyKeys[number];
        _melodyNames[number].Value = Localization.Get(name);
        // Numbers count from 0 but are shown from 1: melody 0 reads #1.
        _closedText[number].Value =
            $"{Localization.Get("VinylUI_Closed_Part1")} #{number + 1} {Localization.Get("VinylUI_Closed_Part2")} {Localization.Get(scene)}";
        _closedPanels[number].SetActive(!isCollected);
        _melodyButtons[number].Interactable = _melodyOutlines[number].Enabled = isCollected;
    }

    void Choose(int melodyNumber)
    {
        _choosenMelodyNum = melodyNumber;
        _playButton.Interactable = melodyNumber >= 0;
        for (int i = 0; i < _melodyOutlines.Length; i++)
            _melodyOutlines[i].Color = i == melodyNumber ? _choosenOutlineColor : _unchoosenOutlineColor;
    }
}
