namespace Tarnwick.Game;

/// <summary>Shows gains and losses one by one, and holds them back while the game is paused.</summary>
sealed class ExchangeResourceManager : Component, IPausable
{
    const float DelayBetweenMessages = 0.4f;

    readonly Queue<Message> _messages = [];

    internal Template _resourcePanel = null!;
    internal SceneObject _spawnPoint = null!;

    RoutineHandle? _queue;
    bool _isShowMessages = true;

    public void AddMessage(Picture icon, int count) => _messages.Enqueue(new Message(icon, count));

    public void Pause()
    {
        _isShowMessages = false;
        StopRoutine(_queue);
    }

    // A resume may come twice, or without a pause, and must not start a second queue.
    public void Resume()
    {
        _isShowMessages = true;
        if (_queue is not { IsRunning: true })
            _queue = StartRoutine(ShowMessages());
    }

    protected override void WhenStarted() => Resume();

    Routine ShowMessages()
    {
        while (_isShowMessages)
        {
            if (_messages.TryDequeue(out var message))
                Show(message);
            yield return Wait.Seconds(DelayBetweenMessages);
        }
    }

    void Show(Message message)
    {
        var popUp = Pool.Spawn(_resourcePanel, Object);
        popUp.LocalPosition = _spawnPoint.LocalPosition;
        popUp.Require<ExchangeResourceMessage>().TryToShowMessage(message.ItemIcon, message.ItemCount);
    }

    readonly record struct Message(Picture ItemIcon, int ItemCount);
}
