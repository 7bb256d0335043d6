/*
 * Builds the safe mini-game's clue line from the localized password label and the digits, sorted
 * by a random key on every call.
 */
namespace Tarnwick.Game;

sealed class SafeMiniGameUI() : MiniGameUI(LocalizationIDs.MiniGame_Safe_Header, LocalizationIDs.MiniGame_Safe_Rules)
{
    internal Text _passwordNumbers = null!;

    /// <summary>The clue: the code's digits, shuffled.</summary>
    public void SetPasswordNumbers(int[] numbers) =>
        _passwordNumbers.Value =
            $"{LocalizationIDs.MiniGame_Safe_Password.Text()} {string.Join(", ", numbers.OrderBy(_ => Rng.Value))}";
}
