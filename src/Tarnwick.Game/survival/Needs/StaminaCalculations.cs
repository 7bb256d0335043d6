/*
 * Keeps the running stamina between 0 and a cap that is the product of several coefficients.
 * Running and jumping spend it at a fixed rate, and rest restores it in proportion to the cap. A
 * change of coefficient moves the cap at once, but the current value is cut to it only at the next
 * spending or regeneration.
 */
namespace Tarnwick.Game;

/// <param name="loss">Seconds of running that use up <paramref name="max"/>.</param>
/// <param name="regen">Seconds in which an empty bar fills again.</param>
sealed class StaminaCalculations(float max, float loss, float regen)
{
    readonly float _maxStamina = max;
    readonly float _staminaLossTime = loss;
    readonly float _staminaRegenerationTime = regen;

    float _staminaKoefficient = 1;
    float _disableStaminaKoefficient = 1;
    float _weightStaminaKoefficient = 1;
    float _skillRunCoef = 1;
    float _currentStamina = max;

    public float CurrentStamina => _currentStamina;

    /// <summary>The cap, after needs, load and skill.</summary>
    public float MaxStamina =>
        Math.Max(
            0,
            _maxStamina * _staminaKoefficient * _disableStaminaKoefficient * _weightStaminaKoefficient * _skillRunCoef
        );
    public bool IsRunDisabled => MaxStamina == 0;

    public void CalculateSprint(bool isRunActive, float deltaTime)
    {
        if (isRunActive)
            SpendSeconds(deltaTime);
        else
            Change(MaxStamina / _staminaRegenerationTime * deltaTime);
    }

    /// <param name="decreaseByJump">In seconds of running.</param>
    public void DecreaseByJump(float decreaseByJump) => SpendSeconds(decreaseByJump);

    /// <summary>
    /// The skill is read again here, so a new skill level counts from the next call. It also scales
    /// the cap by itself: at a load of 1.1 and a skill of 1.2 the weight gives 0.8, and the two
    /// together 0.96.
    /// </summary>
    public void UpdateWeightKoefficient(float load)
    {
        _skillRunCoef = SkillSystem.Instance.RunCoef;
        _weightStaminaKoefficient = load switch
        {
            < 0.5f => 1.5f,
            <= 1 => 1,
            <= 1.25f => 0.25f * _skillRunCoef + 0.5f,
            _ => 0.25f * _skillRunCoef,
        };
    }

    /// <summary>
    /// Adds rather than replaces, so several changes can be in force and each is undone by its
    /// negative.
    /// </summary>
    public void ChangeStaminaKoefficient(float value) => _staminaKoefficient += value;

    public void DisableStamina() => _disableStaminaKoefficient = 0;

    public void EnableStamina() => _disableStaminaKoefficient = 1;

    /// <summary>
    /// Uses the unscaled maximum, so a lower cap means a shorter run: with a maximum of 100 and a
    /// loss time of 20, a cap of 50 lasts 10 seconds.
    /// </summary>
    void SpendSeconds(float seconds) => Change(-_maxStamina / _staminaLossTime * seconds);

    void Change(float amount) => _currentStamina = Math.Clamp(_currentStamina + amount, 0, MaxStamina);
}
