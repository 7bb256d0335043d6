namespace Tarnwick.Game;

/// <summary>The mark that windows leave while they want the cursor. What is really open decides over the pointer.</summary>
sealed class PCInputHelper
{
    public bool IsEnabled { get; set; }

    public void EnableMouseCursor() => IsEnabled = true;

    public void DisableMouseCursor() => IsEnabled = false;
}
