namespace Tarnwick.Game;

sealed class PlayerLevelData : FlatRecord<PlayerLevelData>
{
    const float LargestCarry = 0.5f;

    /// <summary>From zero; the player is shown one more.</summary>
    public int Level;

    /// <summary>Runs past the target while a level waits to be claimed.</summary>
    public int CurrentExp;
    public int TotalExpPerSession;
    public int TargetExp = 430;

    public PlayerLevelData() { }

    public PlayerLevelData(int speedCoef) => TargetExp = GetNextLevelExp(speedCoef);

    /// <param name="speedCoef">Which of the three curves.</param>
    public int GetNextLevelExp(int speedCoef)
    {
        var (start, rate) = speedCoef switch
        {
            2 => (717.75f, 0.014003761f),
            1 => (479f, 0.014878717f),
            _ => (430f, 0.005416034f),
        };
        return (int)(start * MathF.Exp(Level * rate));
    }

    public void OnLevelUp(int speedCoef)
    {
        Level++;
        CurrentExp -= TargetExp;
        TargetExp = GetNextLevelExp(speedCoef);
        CurrentExp = Math.Clamp(CurrentExp, 0, (int)(TargetExp * LargestCarry));
    }
}
