namespace Tarnwick.Game;

/// <summary>One kind of sound of the wild, and when it is heard.</summary>
sealed class AmbientSound
{
    public AudioClip[] Sounds = [];

    /// <summary>The least seconds between two of them.</summary>
    public float MinDelayBwSound;
    public float SoundChance;

    /// <summary>The hours run over midnight: from the first of the two in the evening to the second in the morning.</summary>
    public bool IsMidnight;
    public int MinHourToPlay;
    public int MaxHourToPlay = 24;

    public bool IsHeardAt(int hour) =>
        IsMidnight ? hour >= MinHourToPlay || hour <= MaxHourToPlay : hour >= MinHourToPlay && hour <= MaxHourToPlay;
}
