namespace Tarnwick.Game;

static class PasswordGenerator
{
    const int DigitCount = 9;

    /// <summary>Different digits from 0 to 8, of which the first is never 0.</summary>
    public static int[] GeneratePassword(int length)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(length, DigitCount);
        var password = new int[length];
        for (int i = 0; i < length; i++)
        {
            do password[i] = Rng.Range(i == 0 ? 1 : 0, DigitCount);
            while (!CheckPreviousNumbers(password, i));
        }
        return password;
    }

    /// <summary>Whether a digit differs from all before it.</summary>
    public static bool CheckPreviousNumbers(int[] password, int checkedNum) =>
        Array.IndexOf(password, password[checkedNum]) == checkedNum;
}
