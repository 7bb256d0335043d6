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

    static readonly int[] MinuteMilestones = [1, 5, 10, 30, 60];
    static readonly int[] CountMilestones = [1, 3, 10, 17, 41];

    float _spendedTime;
    float _startTime;
    int _constructionCount;

    /// <summary>Every preference that these statistics keep. A new version of the game starts them over.</summary>
    public static string[] PreferenceKeys =>
        [
            ConstructionSpendTime,
            ConstructionCount,
            ConstructionEnterEvent,
            ConstructionEnterClosedRoomEvent,
            ConstructionSessionEvent,
            .. MinuteMilestones.Select(TimeEvent),
            .. CountMilestones.Select(CountEvent),
        ];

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
        _startTime = Time.Now;
        Platform.Analytics.Design(ConstructionEnterEvent, 1);
    }

    void OnPiecePlaced() => _constructionCount++;

    void OnExit()
    {
        _spendedTime += Time.Now - _startTime;
        Preferences.SetFloat(ConstructionSpendTime, _spendedTime);
        Preferences.SetInt(ConstructionCount, _constructionCount);
        Platform.Analytics.Design(ConstructionSessionEvent, _spendedTime);
        foreach (var minutes in MinuteMilestones.Where(minutes => _spendedTime >= minutes * 60))
            SendOnce(TimeEvent(minutes));
        foreach (var count in CountMilestones.Where(count => _constructionCount >= count))
            SendOnce(CountEvent(count));
    }

    void OnEnterClosedRoom() => SendOnce(ConstructionEnterClosedRoomEvent);

    void OnOpenShop() => Platform.Analytics.Design(Construction_Shop_Event, 1);

    static string TimeEvent(int minutes) => $"Construction:Time:{minutes}";

    static string CountEvent(int count) => $"Construction:Count:Count_{count}";

    static void SendOnce(string name)
    {
        if (Preferences.Has(name))
            return;

        Preferences.SetInt(name, 1);
        Platform.Analytics.Design(name, 1);
    }
}
