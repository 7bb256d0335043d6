/*
 * Rebuilds its rows from the quests that come before the current one, whenever a quest starts or
 * its location is left. FitList then chooses between a fixed and a growing layout, but only for a
 * new quest. A click on a row comes back through OnDetailedInfoClicked, which opens one shared
 * pop-up beside that row. The pop-up closes by timer or by click, and _isShowingDetail stays true
 * until it has shrunk away.
 */
namespace Tarnwick.Game;

/// <summary>The journal's list of finished quests, each with a pop-up of how it ended.</summary>
sealed class FinishedQuestsUI : Component
{
    const int RowsThatNeedScrolling = 9;
    const float ScrollingTopPadding = 20;
    const float ScrollingBottomPadding = 50;
    const float PopSeconds = 0.3f;

    internal SceneObject _finishQuestPanel = null!;
    internal SceneObject _finishPanelsParent = null!;
    internal Template _rowTemplate = null!;
    internal StackLayout _fitterGroup = null!;
    internal SizeFitter _fitter = null!;
    internal SceneObject _detailedInfoPanel = null!;
    internal Text _detailedInfoText = null!;
    internal float _detailedInfoShowTime;

    /// <summary>
    /// In the order of QuestList from its start, so one number serves as index into both.
    /// </summary>
    readonly List<FinishedQuestPanelUI> _rows = [];

    /// <summary>
    /// Taken in WhenCreated, before FitList can change the layout it has to restore.
    /// </summary>
    float _defaultHeight;
    float _defaultTopPadding;
    bool _isShowingDetail;

    public void SetEvents()
    {
        QuestSystem.OnNewQuest += OnNewQuest;
        QuestSystem.OnLeftLocation += ListQuestsBefore;
    }

    public void ClearEvents()
    {
        QuestSystem.OnNewQuest -= OnNewQuest;
        QuestSystem.OnLeftLocation -= ListQuestsBefore;
    }

    public void Show() => _finishQuestPanel.SetActive(true);

    public void Hide() => _finishQuestPanel.SetActive(false);

    public void OnDetailedInfoClicked(int questNumber)
    {
        // The pop-up is shared, so clicks on other rows are ignored until it is gone.
        if (_isShowingDetail)
            return;

        _isShowingDetail = true;
        PutDetailsBeside(_rows[questNumber].Object);
        // Set before the panel is switched on, or it could flash at full size before it grows.
        _detailedInfoPanel.LocalScale = Vector3.Zero;
        _detailedInfoText.Key = QuestSystem.Instance.QuestList[questNumber].CompleteDescCode;
        _detailedInfoPanel.SetActive(true);
        StartRoutine(VeskLibrary.PopScaleFromZero(_detailedInfoPanel, PopSeconds));
        CallLater(nameof(HideInfo), _detailedInfoShowTime);
    }

    public void OnDetailedInfoCloseClick() => HideInfo();

    protected override void WhenCreated() =>
        (_defaultHeight, _defaultTopPadding) = (_fitterGroup.Rect.Height, _fitterGroup.Padding.Top);

    // Away from the quest's scene the list is rebuilt as it was, so its layout stands.
    void OnNewQuest(Quest quest, int number)
    {
        ListQuestsBefore(quest);
        FitList();
    }

    void ListQuestsBefore(Quest current)
    {
        _rows.ForEach(row => row.Object.DestroyNow());
        _rows.Clear();
        // Stops at the current quest: if that is the fourth, rows 0 to 2 are made, and if it is
        // the first, the list is empty.
        foreach (var quest in QuestSystem.Instance.QuestList.TakeWhile(quest => quest != current))
        {
            var row = _rowTemplate.Instantiate<FinishedQuestPanelUI>(_finishPanelsParent);
            // The count before adding is the new row's index.
            row.Init(this, _rows.Count, quest);
            _rows.Add(row);
        }
    }

    void FitList()
    {
        // Eight rows keep the fixed height; the ninth lets the fitter size the group.
        _fitter.Enabled = _rows.Count >= RowsThatNeedScrolling;
        if (_fitter.Enabled)
        {
            _fitterGroup.Padding = _fitterGroup.Padding with
            {
                Top = ScrollingTopPadding,
                Bottom = ScrollingBottomPadding,
            };
            return;
        }
        // The fitter may have stretched the group earlier, so the height is put back by hand.
        _fitterGroup.Rect.Height = _defaultHeight;
        _fitterGroup.Padding = _fitterGroup.Padding with { Top = _defaultTopPadding, Bottom = 0 };
    }

    void PutDetailsBeside(SceneObject row)
    {
        // How far the pop-up's middle may stray from the centre: a list 800 high and a pop-up 200
        // high leave 300, so a row at 350 gets its pop-up at 300. The pop-up must not be taller
        // than the list, since Math.Clamp throws when its lower bound exceeds the upper.
        var room = (_defaultHeight - _detailedInfoPanel.Require<UIRect>().Height) / 2;
        var height = Math.Clamp(_finishQuestPanel.ToLocal(row.Position).Y, -room, room);
        _detailedInfoPanel.LocalPosition = _detailedInfoPanel.LocalPosition.WithY(height);
    }

    /// <summary>
    /// Both the timer and the close button end here, so it has to accept a call when nothing is
    /// open.
    /// </summary>
    void HideInfo()
    {
        if (!_isShowingDetail)
            return;
        StartRoutine(VeskLibrary.PopScaleToZero(_detailedInfoPanel, PopSeconds));
        // Waits as long as the shrinking takes; switching the panel off at once would cut it
        // short.
        CallLater(nameof(DisableInfoPanel), PopSeconds);
    }

    void DisableInfoPanel()
    {
        _detailedInfoPanel.SetActive(false);
        _isShowingDetail = false;
    }
}
