/*
 * Keeps the chosen level and works out the coefficients from it. The constructors, SetDifficulty
 * and Copy all go through SetLevel, which picks each coefficient with ByLevel from an easy, normal
 * and hard value. Because the coefficients follow from the level, IsEqual compares just the level
 * and the flag for a choice made.
 */
namespace Tarnwick.Game;

/// <summary>The chosen difficulty and the coefficients that follow from it.</summary>
sealed class DifficultyData : ISavedRecord<DifficultyData>
{
    public Difficulties Difficulty;
    public float NeedsCoef;
    public float TemperatureCoef;
    public float HealthCoef;
    public float ConditionLossCoef;
    public float DamageCoef;
    public float VisionCoef;
    public float FoodCoef;
    public float InterstitialCoef;
    public bool IsDifficultyChoosen;

    public DifficultyData()
        : this(Difficulties.Normal) { }

    public DifficultyData(Difficulties level) => SetLevel(level);

    public DifficultyData(DifficultyData other) => Copy(other);

    public float GetNeedsCoef => NeedsCoef;
    public float GetTemperatureCoef => TemperatureCoef;
    public float GetHealthCoef => HealthCoef;
    public float GetConditionLossCoef => ConditionLossCoef;
    public float GetDamageCoef => DamageCoef;
    public float GetVisionCoef => VisionCoef;

    public void SetDifficulty(Difficulties level)
    {
        SetLevel(level);
        // The constructor that takes a level leaves this false, so a default level can be told
        // from a chosen one.
        IsDifficultyChoosen = true;
    }

    public void Copy(DifficultyData other)
    {
        // The coefficients are worked out anew from the level, and those held by the other record
        // are not read.
        SetLevel(other.Difficulty);
        IsDifficultyChoosen = other.IsDifficultyChoosen;
    }

    public bool IsEqual(DifficultyData other) =>
        Difficulty == other.Difficulty && IsDifficultyChoosen == other.IsDifficultyChoosen;

    void SetLevel(Difficulties level)
    {
        // Has to be set before the ByLevel calls, which read it.
        Difficulty = level;
        // An undefined level is stored but leaves the coefficients as they were, zero in a new
        // object, and never reaches ByLevel, where it would index out of range.
        if (!Enum.IsDefined(level))
            return;
        NeedsCoef = ByLevel(0.6f, 1, 1.45f);
        TemperatureCoef = ByLevel(0.85f, 1, 1.25f);
        HealthCoef = ByLevel(0.65f, 1, 1.35f);
        ConditionLossCoef = ByLevel(0.75f, 1, 1.25f);
        DamageCoef = ByLevel(1.6f, 1, 0.7f);
        VisionCoef = ByLevel(0.75f, 1, 1.3f);
        InterstitialCoef = ByLevel(0.9f, 1, 1);
        FoodCoef = ByLevel(1.1f, 0.95f, 0.85f);
    }

    /// <summary>
    /// Hard is 2, so NeedsCoef takes the third value, 1.45. The arguments must stay in the order of
    /// the enum.
    /// </summary>
    float ByLevel(params ReadOnlySpan<float> easyNormalHard) => easyNormalHard[(int)Difficulty];
}
