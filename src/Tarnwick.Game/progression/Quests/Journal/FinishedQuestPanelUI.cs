/*
 * Shows a finished quest's title and hands a click, with the row's number, back to the list that
 * made it.
 */
namespace Tarnwick.Game;

/// <summary>One row of the list of finished quests.</summary>
sealed class FinishedQuestPanelUI : Component
{
    internal Text _title = null!;
    internal Text _detailsText = null!;

    FinishedQuestsUI? _ui;
    int _number;

    public void Init(FinishedQuestsUI ui, int number, Quest quest)
    {
        (_ui, _number) = (ui, number);
        _title.Key = quest.ShortDescCode;
        _detailsText.Key = nameof(LocalizationIDs.Menu_Details);
    }

    /// <summary>
    /// A click before Init does nothing, as there is no list to tell yet.
    /// </summary>
    public void OnClick() => _ui?.OnDetailedInfoClicked(_number);
}
