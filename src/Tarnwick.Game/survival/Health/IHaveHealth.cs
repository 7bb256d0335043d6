namespace Tarnwick.Game;

interface IHaveHealth
{
    void SubscribeToDeathEvent(Action callback);

    void UnsubscribeToDeathEvent(Action callback);

    float GetNormalizedHealth();

    float GetAbsoluteHealth();

    float GetMaxHealth();

    void SubscribeToHealthChangeEvent(Action<float> callback);

    void UnsubscribeToHealthChangeEvent(Action<float> callback);

    bool IsAlive();
}
