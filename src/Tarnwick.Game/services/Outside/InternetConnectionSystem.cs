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
            StartRoutine(SendRequest(BuildSettings.Current.ConnectivityProbeLink));
        else
            _lastConnectionStatus = false;
    }

    Routine SendRequest(string address)
    {
        var request = Platform.Web.Get(address);
        do yield return Wait.RealSeconds(PollSeconds);
        while (!request.IsDone);
        RequestCallback(request.IsSuccessful && request.Result);
    }

    void RequestCallback(bool succeeded)
    {
        _lastConnectionStatus = succeeded;
        _internetEnabled = succeeded && Platform.Web.IsReachable;
    }
}
