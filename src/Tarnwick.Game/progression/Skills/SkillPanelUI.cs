/*
 * Lets the player try out points on one skill before they become part of its level. Initialize
 * sets the known level and forgets earlier additions; the buttons then change only the added
 * points, tell SkillsUI by skill number, and redraw the row.
 */
namespace Tarnwick.Game;

/// <summary>One skill's row: its name, a pip for each level, and buttons to place and take back points.</summary>
sealed class SkillPanelUI : Component
{
    const float PopSeconds = 0.1f;

    internal Button _minusButton = null!;
    internal Button _plusButton = null!;
    internal Text _skillName = null!;
    internal Image[] _skillPointIcons = [];
    internal Color _skillPointEmpty;
    internal Color _skillPointChoosen;
    internal Color _skillPointFull;

    SkillsUI _skillsSystem = null!;
    int _currentLevel;
    int _addedPoints;
    int _skillNumber;

    /// <summary>
    /// The pips set the highest level: with five of them, level 3 and two added points leave no
    /// room, however many points are free.
    /// </summary>
    bool CanTakePoint => _currentLevel + _addedPoints < _skillPointIcons.Length && _skillsSystem.FreePoints > 0;

    public void Initialize(SkillsUI skillsSystem, string name, int currentLevel, int skillNumber)
    {
        (_skillsSystem, _currentLevel, _skillNumber, _addedPoints) = (skillsSystem, currentLevel, skillNumber, 0);
        _skillName.Value = name;
        Redraw();
    }

    public void OnPlusButtonPressed()
    {
        if (!CanTakePoint)
            return;
        _addedPoints++;
        _skillsSystem.OnSkillUpButtonClicked(_skillNumber);
        AfterPressing(_plusButton);
    }

    public void OnMinusButtonPressed()
    {
        // Only points added since Initialize can be taken back, never the level itself.
        if (_addedPoints == 0)
            return;
        _addedPoints--;
        _skillsSystem.OnSkillDownButtonClicked(_skillNumber);
        AfterPressing(_minusButton);
    }

    void AfterPressing(Button button)
    {
        // Redrawn after SkillsUI has been told, so that CanTakePoint reads its latest FreePoints.
        Redraw();
        StartRoutine(VeskLibrary.PopScale(button.Object, PopSeconds, oneAsNormal: true));
    }

    void Redraw()
    {
        _minusButton.Object.SetActive(_addedPoints > 0);
        _plusButton.Object.SetActive(CanTakePoint);
        // At level 2 with one point added, five pips show two full, one chosen and two empty.
        for (var pip = 0; pip < _skillPointIcons.Length; pip++)
            _skillPointIcons[pip].Color =
                pip < _currentLevel ? _skillPointFull
                : pip < _currentLevel + _addedPoints ? _skillPointChoosen
                : _skillPointEmpty;
    }
}
