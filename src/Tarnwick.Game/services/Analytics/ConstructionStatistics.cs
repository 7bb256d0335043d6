/*
 * Keeps running totals of the time spent and the pieces placed in building mode, and reports
 * milestones as they are passed. Load brings the totals back from the preferences, OnEnter notes
 * the time, OnPiecePlaced counts, and OnExit adds the visit, stores both totals and checks the
 * milestones. SendOnce uses an event's name as a preference key too, so a milestone stays reported
 * across runs. Load has to come before the first OnExit, and SetEvents and ClearEvents have to be
 * paired.
 */
namespace Tarnwick.Game;

/// <summary>Time spent and pieces placed in building mode, over all runs. Reported even when offline.</summary>
sealed class ConstructionStatistics
{
    public const string ConstructionSpendTime = "ConstructionSpendedTime";
    public const string ConstructionCount = "ConstructionCount";

    const string ConstructionEnterEvent = "Construction:Enter";
    const string ConstructionEnterClosedRoomEvent = "Construction:Closed";
    const string ConstructionSessionEvent = "Construction:SessionLength";
    const string Construction_Shop_Event = "Construction:Shop";

    /// <summary>
    /// These names are also the keys under which SendOnce remembers a report. Renaming one makes
    /// players who have already passed the milestone report it again.
    /// </summary>
    const string ConstructionSpendTime_Event_1min = "Construction:Time:1";
    const string ConstructionSpendTime_Event_5min = "Construction:Time:5";
    const string ConstructionSpendTime_Event_10min = "Construction:Time:10";
    const string ConstructionSpendTime_Event_30min = "Construction:Time:30";
    const string ConstructionSpendTime_Event_60min = "Construction:Time:60";
    const float ConstructionSpendTime_1min = 60;
    const float ConstructionSpendTime_5min = 5 * 60;
    const float ConstructionSpendTime_10min = 10 * 60;
    const float ConstructionSpendTime_30min = 30 * 60;
    const float ConstructionSpendTime_60min = 60 * 60;

    const string ConstructionCount_Event_1 = "Construction:Count:Count_1";
    const string ConstructionCount_Event_3 = "Construction:Count:Count_3";
    const string ConstructionCount_Event_10 = "Construction:Count:Count_10";
    const string ConstructionCount_Event_17 = "Construction:Count:Count_17";
    const string ConstructionCount_Event_41 = "Construction:Count:Count_41";
    const int ConstructionCount_1 = 1;
    const int ConstructionCount_3 = 3;
    const int ConstructionCount_10 = 10;
    const int ConstructionCount_17 = 17;
    const int ConstructionCount_41 = 41;

    // Seconds spent in building mode, and pieces placed, at which each milestone is reported once.
    static readonly (float Seconds, string Event)[] TimeMilestones =
    [
        (ConstructionSpendTime_1min, ConstructionSpendTime_Event_1min),
        (ConstructionSpendTime_5min, ConstructionSpendTime_Event_5min),
        (ConstructionSpendTime_10min, ConstructionSpendTime_Event_10min),
        (ConstructionSpendTime_30min, ConstructionSpendTime_Event_30min),
        (ConstructionSpendTime_60min, ConstructionSpendTime_Event_60min),
    ];

    /// <summary>
    /// Keep the counts ascending: OnExit stops at the first one not reached, so a smaller count
    /// placed after a larger one could be held back.
    /// </summary>
    static readonly (int Count, string Event)[] CountMilestones =
    [
        (ConstructionCount_1, ConstructionCount_Event_1),
        (ConstructionCount_3, ConstructionCount_Event_3),
        (ConstructionCount_10, ConstructionCount_Event_10),
        (ConstructionCount_17, ConstructionCount_Event_17),
        (ConstructionCount_41, ConstructionCount_Event_41),
    ];

    /// <summary>
    /// Seconds over all runs, including those brought back by Load.
    /// </summary>
    float _spendedTime;
    /// <summary>
    /// Only meaningful between OnEnter and OnExit; it is not cleared afterwards.
    /// </summary>
    float _startTime;
    /// <summary>
    /// Raised in memory with each piece and written to the preferences only by OnExit.
    /// </summary>
    int _constructionCount;

    /// <summary>Every preference that these statistics keep. A new version of the game starts them over.</summary>
    public static string[] PreferenceKeys =>
        [
            ConstructionSpendTime,
            ConstructionCount,
            ConstructionEnterEvent,
            ConstructionEnterClosedRoomEvent,
            ConstructionSessionEvent,
            .. TimeMilestones.Select(milestone => milestone.Event),
            .. CountMilestones.Select(milestone => milestone.Event),
        ];

    /// <summary>
    /// Replaces the totals in memory, so anything counted before the call is forgotten.
    /// </summary>
    public void Load()
    {
        _spendedTime = Preferences.GetFloat(ConstructionSpendTime);
        _constructionCount = Preferences.GetInt(ConstructionCount);
    }

    public void SetEvents()
    {
        ConstructionHandler.OnEnterConstructionMode += OnEnter;
        ConstructionHandler.OnConstructionStand += OnPiecePlaced;
        ConstructionHandler.OnExitConstructionMode += OnExit;
        ConstructionRoomChecker.OnEnterClosedRoom += OnEnterClosedRoom;
        ConstructionShop.OnOpenConstructionShop += OnOpenShop;
    }

    public void ClearEvents()
    {
        ConstructionHandler.OnEnterConstructionMode -= OnEnter;
        ConstructionHandler.OnConstructionStand -= OnPiecePlaced;
        ConstructionHandler.OnExitConstructionMode -= OnExit;
        ConstructionRoomChecker.OnEnterClosedRoom -= OnEnterClosedRoom;
        ConstructionShop.OnOpenConstructionShop -= OnOpenShop;
    }

    void OnEnter()
    {
        // OnExit measures from here, so each exit needs an enter before it; a second exit would
        // add the same stretch again.
        _startTime = Time.Now;
        Platform.Analytics.Design(ConstructionEnterEvent, 1);
    }

    void OnPiecePlaced() => _constructionCount++;

    void OnExit()
    {
        // Only the finished visit is added: with 250 seconds stored, a visit of 100 makes 350,
        // which passes the marks at 60 and 300 seconds but not the one at 600.
        _spendedTime += Time.Now - _startTime;
        Preferences.SetFloat(ConstructionSpendTime, _spendedTime);
        Preferences.SetInt(ConstructionCount, _constructionCount);
        Platform.Analytics.Design(ConstructionSessionEvent, _spendedTime);
        // Each mark is tested by itself, so one long visit can report several. Those already
        // reported are skipped by SendOnce.
        foreach (var (seconds, name) in TimeMilestones)
            if (_spendedTime >= seconds)
                SendOnce(name);
        // The counts are climbed in order, so a milestone is never reported before a smaller one.
        foreach (var (count, name) in CountMilestones.TakeWhile(milestone => _constructionCount >= milestone.Count))
            SendOnce(name);
    }

    /// <summary>
    /// Reported for the first closed room only, while entering building mode and opening its shop
    /// are reported each time.
    /// </summary>
    void OnEnterClosedRoom() => SendOnce(ConstructionEnterClosedRoomEvent);

    void OnOpenShop() => Platform.Analytics.Design(Construction_Shop_Event, 1);

    static void SendOnce(string name)
    {
        // The presence of the key is what counts, not its value, so deleting the key allows the
        // event to be sent again.
        if (Preferences.Has(name))
            return;

        // The mark is set whatever becomes of the event, so one that fails to arrive is not
        // repeated.
        Preferences.SetInt(name, 1);
        Platform.Analytics.Design(name, 1);
    }
}
