/*
 * Listens to each need controller and picks one of three remarks by how low the value is. A remark
 * is spoken only if its flag is clear and the need has been silent for long enough. Flags and
 * times are kept for each need, so one need does not silence another.
 */
using static Tarnwick.Game.LocalizationIDs;

namespace Tarnwick.Game;

/// <summary>Has the player remark on a need as it runs low. Only the first remark can come more than once in a scene.</summary>
sealed class NeedThought : Component, IEventable
{
    const float StartLimitToShowNeedMessage = 0.5f;
    const float MiddleLimitToShowNeedMessage = 0.25f;
    const float EmptyLimitToShowNeedMessage = 0.05f;
    const float HighLimitValueToClearMessageFlag = 0.5f;
    const float MinimumTimeBetweenMessages = 10;

    /// <summary>By <see cref="NeedType"/>, then by <see cref="LimitType"/>.</summary>
    static readonly LocalizationIDs[][] Remarks =
    [
        [Thought_ImFrozen50, Thought_ImFrozen25, Thought_ImFrozen5],
        [Thought_ImTired50, Thought_ImTired25, Thought_ImTired5],
        [Thought_ImDehydrated50, Thought_ImDehydrated25, Thought_ImDehydrated5],
        [Thought_ImHungry50, Thought_ImHungry25, Thought_ImHungry5],
    ];

    internal List<NeedController> _needs = [];

    /// <summary>
    /// Indexed by NeedType, as are the flags below, so their length follows the number of rows in
    /// Remarks.
    /// </summary>
    readonly float[] _messageShowedTimers = new float[Remarks.Length];
    readonly bool[] _isMessageOnStartShowed = new bool[Remarks.Length];
    readonly bool[] _isMessageOnMiddleShowed = new bool[Remarks.Length];
    readonly bool[] _isMessageOnEmptyShowed = new bool[Remarks.Length];

    public static event Action<NeedType>? OnLowValue;

    /// <summary>
    /// The order must match the columns of Remarks, because the value is used as an index.
    /// </summary>
    enum LimitType
    {
        Start,
        Middle,
        Empty,
    }

    public void SetEvents() => _needs.ForEach(need => need.OnChangeNeed += OnChangeNeed);

    public void ClearEvents() => _needs.ForEach(need => need.OnChangeNeed -= OnChangeNeed);

    void OnChangeNeed(NeedType type, float value)
    {
        // The lowest limit is tested first, since a value of 0.03 is below all three. At exactly
        // 0.5 nothing is said and nothing is cleared.
        if (value < EmptyLimitToShowNeedMessage)
            TryToSay(type, LimitType.Empty);
        else if (value < MiddleLimitToShowNeedMessage)
            TryToSay(type, LimitType.Middle);
        else if (value < StartLimitToShowNeedMessage)
            TryToSay(type, LimitType.Start);
        else if (value > HighLimitValueToClearMessageFlag)
            _isMessageOnStartShowed[(int)type] = false;
    }

    void TryToSay(NeedType type, LimitType limit)
    {
        var isShowed = ShowedFlags(limit);
        // A remark held back by the timer leaves its flag clear, so a later change can still bring
        // it.
        if (isShowed[(int)type] || Time.Now - _messageShowedTimers[(int)type] < MinimumTimeBetweenMessages)
            return;
        isShowed[(int)type] = true;
        _messageShowedTimers[(int)type] = Time.Now;
        PlayerManager.Instance.Thought(Remarks[(int)type][(int)limit].Text());
        // Raised only together with the middle remark, so it shares that remark's flag and waiting
        // time.
        if (limit == LimitType.Middle)
            OnLowValue?.Invoke(type);
    }

    bool[] ShowedFlags(LimitType limit) =>
        limit switch
        {
            LimitType.Start => _isMessageOnStartShowed,
            LimitType.Middle => _isMessageOnMiddleShowed,
            _ => _isMessageOnEmptyShowed,
        };
}
