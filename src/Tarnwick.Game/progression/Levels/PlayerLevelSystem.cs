/*
 * Owns three saved records, for level, skill points and tallies, and is the one place where
 * experience is added. AfterInit loads them and then asks the remote configuration for the speed
 * of the curve. AddExpPoints raises the experience and announces a level once the target is met;
 * OnLevelClaimed later moves the level on, grants a point and tells the listeners.
 */
namespace Tarnwick.Game;

/// <summary>
/// Experience, level and skill points. Reaching the target only announces a level;
/// it is gained when the level-up window closes.
/// </summary>
sealed partial class PlayerLevelSystem : SingletonBehaviour<PlayerLevelSystem>, IEventable, ITutoriable
{
    /// <summary>
    /// Names the record and is also what Load looks up in the store, so the two must stay the same.
    /// </summary>
    const string LevelFilename = "PlayerLevelData";

    internal PlayerExpPerActionSettings _expPerActionTable = null!;
    internal PlayerLevelRewardSettings _rewardsTable = null!;

    readonly SavedRecord<PlayerLevelData> _level = new(LevelFilename);
    readonly SavedRecord<PlayerLevelPointsData> _points = new("PlayerLevelPointsData");
    readonly SavedRecord<PlayerActionsData> _actions = new("PlayerActionsData");

    /// <summary>
    /// Picks the curve in GetNextLevelExp, where anything but 1 or 2 falls to the third. A new
    /// value counts from the next target computed; the current target stays.
    /// </summary>
    int _speedCoef = 1;

    /// <summary>The share of the target that is reached; above one while a level waits.</summary>
    public static event Action<float>? OnUpdateExperience;
    /// <summary>
    /// Raised again by each gain while a level waits, so handlers must bear repeats.
    /// </summary>
    public static event Action? OnGetNewLevel;
    public static event Action<int>? OnUpdateLevel;

    public PlayerLevelData Data => _level.Current;

    public PlayerActionsData Actions => _actions.Current;

    /// <summary>From zero.</summary>
    public int Level => Data.Level;

    public int AvailablePoints => _points.Current.TotalPoints;

    /// <summary>
    /// The cast comes before the division; two integers would give 0 until the target is reached.
    /// </summary>
    public float RelativeExperience => (float)Data.CurrentExp / Data.TargetExp;

    /// <summary>What the next level pays.</summary>
    public PlayerLevelReward Reward => _rewardsTable.GetLevelReward(Level);

    public void AddExtraPoints(int count) => _points.Current.OnAddExtraPoints(count);

    public void ResetSkillPoints() => _points.Current.ResetPoints(Level);

    public void Load()
    {
        _level.Load();
        // Without a save the record is built anew, so that its target follows the curve in use and
        // not the field's default.
        if (!SaveStore.Exists(LevelFilename))
            _level.Current = new PlayerLevelData(_speedCoef);
        _points.Load();
        _actions.Load();
        // The sum is kept in the record, so it has to start over after loading.
        Data.TotalExpPerSession = 0;
    }

    public void Save()
    {
        _level.Save();
        _points.Save();
        _actions.Save();
    }

    public void Clear()
    {
        _level.Current = new PlayerLevelData(_speedCoef);
        _actions.Current = new();
        // Must follow the new level record, because the points are reset from Level.
        ResetSkillPoints();
        Save();
    }

    public void OnStartTutorial() { }

    public void OnUpdateTutorialState(TutorialStateSetting setting) { }

    public void OnFinishTutorial() => Actions.PlayTime = 0;

    protected override void AfterInit()
    {
        Load();
        // Runs after Load, so a record built there uses the default curve.
        CallLater(nameof(UpdateLevelSpeedConfig), RemoteConfig.RetrySeconds);
    }

    void UpdateLevelSpeedConfig()
    {
        if (RemoteConfig.IsReadyElseRetry(this, nameof(UpdateLevelSpeedConfig)))
            _speedCoef = RemoteConfig.Int("ExpCoef", _speedCoef, ifMalformed: 0);
    }

    void AddExpPoints(int count)
    {
        if (!IsEarning)
            return;
        Data.CurrentExp += count;
        Data.TotalExpPerSession += count;
        // The level stays put here: with a target of 479, reaching 500 only announces it, and
        // further gains pile up until the claim.
        if (Data.CurrentExp >= Data.TargetExp)
            OnGetNewLevel?.Invoke();
        OnUpdateExperience?.Invoke(RelativeExperience);
    }

    void OnLevelClaimed()
    {
        // Comes first, as both events below report the new level and target. From level 0 on curve
        // 1, 900 experience less 479 leaves 421, which is cut to 243, half the new target of 486,
        // so the bar restarts at 0.5.
        Data.OnLevelUp(_speedCoef);
        _points.Current.OnLevelUp();
        OnUpdateLevel?.Invoke(Level);
        OnUpdateExperience?.Invoke(RelativeExperience);
    }

    void OnUpgradeSkills(int addedPoints)
    {
        _points.Current.OnUpgrade(addedPoints);
        // Saved at once, so that the spent points are on record without waiting for another save.
        Save();
    }
}
