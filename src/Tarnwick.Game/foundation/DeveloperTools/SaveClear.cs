namespace Tarnwick.Game;

/// <summary>Wipes every save and preference when a tool asks. It does nothing in a running game.</summary>
sealed class SaveClear : Component
{
    internal bool _isClear;

    public void Validate()
    {
        if (!_isClear)
            return;
        Preferences.DeleteAll();
        SaveStore.DeleteAll();
        Log.Info("Очищено!");
    }
}
