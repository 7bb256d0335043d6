namespace Tarnwick.Game;

/// <summary>One thought at a time; any that comes meanwhile is dropped.</summary>
sealed class CharacterThought : MainMessage
{
    internal float _delayPerSymbol;

    public void TryToShowMessage(string message)
    {
        if (!ReadyToShow)
            return;

        _messageText.Value = message;
        ShowMessage(_delayPerSymbol * message.Length);
    }
}
