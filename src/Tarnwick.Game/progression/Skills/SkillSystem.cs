/*
 * Turns saved skill levels into the multipliers that other systems read. A named coefficient goes
 * through the Of overload for its enum, which gives the category and the number within it; these
 * pick the skill's config and its saved level, and CoefficientAt looks up the value. Nothing is
 * cached, so a changed level counts at the next read. The record is loaded in AfterInit and saved
 * on upgrades, while extra points are passed on to PlayerLevelSystem.
 */
namespace Tarnwick.Game;

/// <summary>The skills' levels, and the coefficients by which they scale the rest of the game.</summary>
sealed class SkillSystem : SingletonBehaviour<SkillSystem>, IEventable
{
    public const string SkillsFilename = "SkillsData";

    const float StandCoefficient = 1;
    /// <summary>
    /// Crouching multiplies visibility by this, on top of the skill: a skill coefficient of 0.8
    /// gives 0.56.
    /// </summary>
    const float CrawlCoefficient = 0.7f;

    /// <summary>
    /// Its MaxSkillLevel bounds the lookup in CoefficientAt, so each skill's table needs an entry
    /// for every level from 0 up to and including it: six entries for a highest level of 5.
    /// </summary>
    internal SkillSystemAsset _config = new();

    // Each in the order of its enum.
    internal SkillAsset[] _characterConfigs = [];
    internal SkillAsset[] _craftConfigs = [];
    internal SkillAsset[] _attackConfigs = [];
    internal SkillAsset[] _interactionConfigs = [];
    internal SkillsUI _ui = null!;

    readonly SavedRecord<SkillsData> _record = new(SkillsFilename);

    /// <summary>
    /// Kept out of the saved record, as it follows the player's stance and not a skill.
    /// </summary>
    float _crawlCoefficient = StandCoefficient;

    /// <summary>
    /// Read it afresh each time: Clear puts a new object in the record, and a reference kept from
    /// before would still show the old levels.
    /// </summary>
    public SkillsData Data => _record.Current;
    public SkillSystemAsset Config => _config;
    public int BuyedCount => _config.IAPPointsCount;

    public float ThirstLossCoef => Of(CharacterSkills.Cactus);
    public float DamageLossCoef => Of(CharacterSkills.Callous);
    public float EnergyLossCoef => Of(CharacterSkills.Hyperactive);
    public float TemperatureLossCoef => Of(CharacterSkills.Iceman);
    public float HungerLossCoef => Of(CharacterSkills.IronStomach);
    public float SleepBonusCoef => Of(CharacterSkills.Sleepwalker);
    public float MaxWeightCoef => Of(CharacterSkills.Strongman);

    public float CraftBuildingCoef => Of(CraftSkills.Builder);
    public float CraftFoodCoef => Of(CraftSkills.Cook);
    public float CraftWeaponCoef => Of(CraftSkills.Gunsmith);
    public float CraftToolsCoef => Of(CraftSkills.Master);
    public float CraftClothesCoef => Of(CraftSkills.Tailor);
    public float ConstructionCoef => Of(CraftSkills.Engineer);

    public float BowDamageCoef => Of(AttackSkills.Archer);
    public float MeleeDamageCoef => Of(AttackSkills.Blademaster);
    public float LootCoef => Of(AttackSkills.Butcher);
    /// <summary>
    /// The one coefficient that depends on more than a level: OnSit and OnStand change its second
    /// factor.
    /// </summary>
    public float VisibilityCoef => Of(AttackSkills.Secretive) * _crawlCoefficient;
    public float ShootDamageCoef => Of(AttackSkills.Shooter);

    public float CollectableCoef => Of(InteractionSkills.Collector);
    public float CampfireCoef => Of(InteractionSkills.Fireman);
    public float LumberjackCoef => Of(InteractionSkills.Lumberjack);
    public float MerchantCoef => Of(InteractionSkills.Merchant);
    public float MinerCoef => Of(InteractionSkills.Miner);
    public float RunCoef => Of(InteractionSkills.Runner);

    /// <summary>Divides a recipe's ingredients, knife wear and time.</summary>
    public float CraftCoef(ReceiptCategoryFilter category) =>
        category switch
        {
            ReceiptCategoryFilter.Weapons => CraftWeaponCoef,
            ReceiptCategoryFilter.Tools => CraftToolsCoef,
            ReceiptCategoryFilter.Build => CraftBuildingCoef,
            ReceiptCategoryFilter.Cloth => CraftClothesCoef,
            ReceiptCategoryFilter.Food => CraftFoodCoef,
            _ => 1,
        };

    /// <summary>
    /// Any value other than the first three gives the interaction skills. The arrays are handed out
    /// themselves, not copies, so a change to one changes the coefficients.
    /// </summary>
    public SkillAsset[] SkillsOf(SkillCategories category) =>
        category switch
        {
            SkillCategories.Character => _characterConfigs,
            SkillCategories.Craft => _craftConfigs,
            SkillCategories.Attack => _attackConfigs,
            _ => _interactionConfigs,
        };

    /// <summary>A skill's coefficient at any level; one outside the table reads as the nearest inside.</summary>
    public float CoefficientAt(SkillAsset skill, int level) =>
        skill.CoefficientByLevel[Math.Clamp(level, 0, _config.MaxSkillLevel)];

    /// <summary>
    /// The events are static, so each handler added here has to be removed in ClearEvents, or it
    /// would go on being called.
    /// </summary>
    public void SetEvents()
    {
        // Every scene is entered standing, however the last one was left.
        _crawlCoefficient = StandCoefficient;
        SkillsUI.OnUpgradeSkills += OnUpgradeSkills;
        SkillsUI.OnAddExtraPoints += OnAddExtraPoints;
        RigidbodyFirstPersonController.OnSit += OnSit;
        RigidbodyFirstPersonController.OnStand += OnStand;
        FirstOffer.OnBuyExtraOfferSkillPoints += GrantPoints;
    }

    public void ClearEvents()
    {
        SkillsUI.OnUpgradeSkills -= OnUpgradeSkills;
        SkillsUI.OnAddExtraPoints -= OnAddExtraPoints;
        RigidbodyFirstPersonController.OnSit -= OnSit;
        RigidbodyFirstPersonController.OnStand -= OnStand;
        FirstOffer.OnBuyExtraOfferSkillPoints -= GrantPoints;
    }

    public void ShowUI() => _ui.Show();

    public void Load() => _record.Load();

    public void Save() => _record.Save();

    /// <summary>
    /// Replaces the levels with a fresh record and saves at once, so that the old ones do not come
    /// back at the next load.
    /// </summary>
    public void Clear()
    {
        _record.Current = new();
        Save();
    }

    /// <summary>
    /// Loads as part of initialization, so the coefficients do not have to wait for a separate call
    /// to Load.
    /// </summary>
    protected override void AfterInit() => Load();

    /// <summary>
    /// The cast makes the enum's value the array index: Iceman is 3, so it reads the fourth
    /// character config and the fourth character level.
    /// </summary>
    float Of(CharacterSkills skill) => Of(SkillCategories.Character, (int)skill);

    float Of(CraftSkills skill) => Of(SkillCategories.Craft, (int)skill);

    float Of(AttackSkills skill) => Of(SkillCategories.Attack, (int)skill);

    float Of(InteractionSkills skill) => Of(SkillCategories.Interaction, (int)skill);

    /// <summary>
    /// Configs and levels are matched by position alone, so both need an entry for each value of
    /// the enum; a missing one throws here.
    /// </summary>
    float Of(SkillCategories category, int number) =>
        CoefficientAt(SkillsOf(category)[number], Data.LevelsOf(category)[number]);

    /// <summary>
    /// The number of points is not needed: the event serves only as the signal to save the record.
    /// </summary>
    void OnUpgradeSkills(int points) => Save();

    void OnAddExtraPoints() => GrantPoints(BuyedCount);

    /// <summary>
    /// Bought points add to what the player can spend and raise no skill by themselves, so this
    /// record is not saved here.
    /// </summary>
    void GrantPoints(int count) => PlayerLevelSystem.Instance.AddExtraPoints(count);

    /// <summary>
    /// The seconds are ignored: visibility changes as soon as the event comes, not gradually over
    /// the movement.
    /// </summary>
    void OnSit(float seconds) => _crawlCoefficient = CrawlCoefficient;

    void OnStand(float seconds) => _crawlCoefficient = StandCoefficient;
}
