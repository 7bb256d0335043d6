namespace Tarnwick.Game;

/// <summary>Probes the network every few seconds and keeps one flag. A game out of focus counts as offline.</summary>
sealed class InternetConnectionSystem : SingletonBehaviour<InternetConnectionSystem>
{
    const float PollSeconds = 0.5f;

    internal float _checkConnectPerSeconds;

    bool _lastConnectionStatus;
    bool _internetEnabled;

    public static bool IsOnline => Instance is { ConnectionStatus: true };

    public bool ConnectionStatus => _internetEnabled;

    /// <param name="callback">Hears whether the page answered.</param>
    public static void SendRequest(string address, Action<bool> callback) =>
        Instance.StartRoutine(SendRequestAsync(address, callback));

    protected override void WhenStarted() =>
        CallRepeatedly(nameof(CheckConnection), Initializer.InternetConnectionStartTime, _checkConnectPerSeconds);

    // The probe started here has not answered yet, so the flag takes the previous answer.
    void CheckConnection()
    {
        CheckInternetConnection();
        _internetEnabled = _lastConnectionStatus && Platform.Web.IsReachable;
    }

    void CheckInternetConnection()
    {
        if (App.HasFocus && Platform.Web.IsReachable)
            SendRequest(BuildSettings.Current.ConnectivityProbeLink, RequestCallback);
        else
            _lastConnectionStatus = false;
    }

    static Routine SendRequestAsync(string address, Action<bool> callback)
    {
        var request = Platform.Web.Get(address);
        do yield return Wait.RealSeconds(PollSeconds);
        while (!request.IsDone);
        callback(request.IsSuccessful && request.Result);
    }

    void RequestCallback(bool succeeded)
    {
        _lastConnectionStatus = succeeded;
        _internetEnabled = succeeded && Platform.Web.IsReachable;
    }
}
