/*
 * Checks that skills have a real effect on the game and that their stored levels are read
 * sensibly. Each skill has a measuring function, listed by name under what falls or what rises,
 * and the main test runs it without the skill and again at the highest level. Since the same
 * function runs twice in one scene, the helpers first set or clear what an earlier run may have
 * left behind.
 */
namespace Tarnwick.Tests;

public sealed class SkillTests : GameTest
{
    static SkillSystem Skills => SkillSystem.Instance;

    static PlayerManager Survivor => PlayerManager.Instance;

    [Fact]
    public void Each_of_the_skills_changes_the_thing_it_names()
    {
        Game.StartIn(SceneNames.SCENE_03_1, at: Valley.Meadow);
        // Only functions are collected here; nothing is measured until the loop calls them.
        var (lowered, raised) = (WhatFalls(), WhatRises());
        foreach (var category in Enum.GetValues<SkillCategories>())
        foreach (var (number, skill) in Skills.SkillsOf(category).Index())
        {
            // A skill listed in neither table throws here, so a new skill cannot go untested.
            var measure = lowered.GetValueOrDefault(skill.Name) ?? raised[skill.Name];
            var unskilled = measure();
            Skills.Data.LevelsOf(category)[number] = Skills.Config.MaxSkillLevel;
            // A ratio makes metres, minutes and damage comparable: below 0.85 is a clear fall,
            // above 1.15 a clear rise.
            var change = measure() / unskilled;
            // Cleared before the next skill, or effects would add up and spoil its unskilled
            // value.
            Skills.Clear();
            Assert.True(
                lowered.ContainsKey(skill.Name) ? change < 0.85f : change > 1.15f,
                $"{skill.Name} changed it by {change}"
            );
        }
    }

    [Fact]
    public void A_stored_level_past_the_table_reads_as_the_highest()
    {
        Game.StartIn(SceneNames.SCENE_02);
        (Skills.Data.CharacterLevels[0], Skills.Data.CharacterLevels[(int)CharacterSkills.Sleepwalker]) = (7, 1);
        Skills.ShowUI();
        // The stored 7 is read as the top level, where thirst is multiplied by 0.6: 40 percent
        // already gained and nothing more to come.
        Assert.Equal(0.6f, Skills.ThirstLossCoef);
        Assert.Equal((0, 40), Percents(CharacterSkills.Cactus));
        // The further gain is relative to the present value: after 10 percent, 0.9 is left, and
        // another 0.1 of that is about 11 percent.
        Assert.Equal((11, 10), Percents(CharacterSkills.Sleepwalker));

        static (int, int) Percents(CharacterSkills skill) =>
            (Skills._ui.GetChangeInPercent((int)skill, 1), Skills._ui.GetAlreadyInPercent((int)skill));
    }

    [Fact]
    public void Crouching_hides_only_until_the_next_scene()
    {
        Game.StartIn(SceneNames.SCENE_02);
        Player.Press(Key.C).Wait(1);
        Assert.Equal(0.7f, Skills.VisibilityCoef);
        Player.WalkTo(Cabin.FrontDoor.At(0, -0.3), within: 0.1f, until: () => Player.Sees("Menu_LeaveLocation"));
        Player.ClickText("Menu_Yes").ClickText("Menu_TapToContinue");
        Game.UntilIn(SceneNames.SCENE_01);
        // The crouch gave 0.7 in the cabin; the new scene must start again at 1.
        Assert.Equal(1, Skills.VisibilityCoef);
    }

    /// <summary>
    /// Each of these must get smaller with its skill. The keys have to match the skill names
    /// exactly.
    /// </summary>
    Dictionary<string, Func<float>> WhatFalls() =>
        new()
        {
            ["Cactus"] = () => LossOf(Needs.Thirst),
            ["Callous"] = DamageOfABite,
            ["Hyperactive"] = () => LossOf(Needs.Energy),
            ["Iceman"] = () => LossOf(Needs.Temperature),
            ["IronStomach"] = () => LossOf(Needs.Hunger),
            ["Sleepwalker"] = MinutesOfSleep,
            ["Builder"] = () => MinutesToCraft("Shelter"),
            ["Cook"] = () => MinutesToCraft("Soup"),
            ["Gunsmith"] = () => MinutesToCraft("Bow"),
            ["Master"] = () => MinutesToCraft("Axe"),
            ["Tailor"] = () => MinutesToCraft("DeerJacket"),
            ["Engineer"] = () => ConstructionRecipes.Of(ConstructionObjectTypes.Basement, 0).CostOf(0),
            ["Secretive"] = MetresAWolfNotices,
            ["Collector"] = SecondsToPickUp,
            ["Merchant"] = () =>
                Stage.Find<Shop>(includeInactive: true)!._goodsList[0].Goods.Max(good => good.DiscountedPrice),
        };

    /// <summary>
    /// The counterpart for values that must grow. A name present in both tables would be judged as
    /// one that falls.
    /// </summary>
    Dictionary<string, Func<float>> WhatRises() =>
        new()
        {
            ["Strongman"] = () => Survivor.Inventory.Weight.MaxWeight,
            ["Archer"] = Items.Bow.GetDamage,
            ["Blademaster"] = Items.Knife.GetDamage,
            ["Butcher"] = MeatOfARabbit,
            ["Shooter"] = Items.Rifle.GetDamage,
            ["Fireman"] = MinutesALogBurns,
            ["Lumberjack"] = () => SwingSpeed(Items.Axe, "LumberjackCoef"),
            ["Miner"] = () => SwingSpeed(Items.Pickaxe, "MinerCoef"),
            ["Runner"] = Stamina,
        };

    /// <summary>
    /// The need is set to 0.6 each time, so both runs lose from the same level over the same ten
    /// seconds.
    /// </summary>
    float LossOf(Need need)
    {
        need.Set(0.6f);
        Game.Wait(10);
        return 0.6f - need.GetNormalizedValue();
    }

    static float DamageOfABite()
    {
        // Refilled first, so the result is the share of full health that this one bite takes.
        Survivor.Health.OnHealthRefill();
        Survivor.Health.DecreaseHealth(20);
        return 1 - Survivor.Health.GetNormalizedHealth();
    }

    static float MinutesOfSleep()
    {
        Needs.Energy.Set(0.5f);
        return Stage.Find<EnergyController>()!.GetTimeToRecovery(0);
    }

    static float MinutesToCraft(string recipe) => CraftCost.Of(Recipes.Named(recipe), 0).Minutes();

    float MetresAWolfNotices()
    {
        var wolf = AnimalKinds.Wolf.Template.Instantiate(Player.Feet, Quaternion.Identity);
        var (senses, prey, metres) = (wolf.GetInChildren<AIVision>()!, new OnlyTarget(Survivor.Object), 0f);
        // The wolf starts at the player's feet and backs off half a metre at a time until it no
        // longer notices him, so the result is a multiple of 0.5. The loop ends only when
        // detection fails.
        for (SceneObject? noticed = null; senses.DetectTarget(prey, ref noticed); metres += 0.5f)
            wolf.Position += Vector3.Forward * 0.5f;
        // Removed at once, so it cannot disturb later measurements.
        wolf.DestroyNow();
        return metres;
    }

    float SecondsToPickUp()
    {
        // Placed 1.5 m in front of the camera and slightly below its centre, so it is collected by
        // looking alone, with no key pressed.
        var stone = PickupTemplates.AddTo(
            new SceneObject("Stone") { Position = Camera.Main!.Object.ToWorld(new(0, -0.1f, 1.5f)) },
            Items.Stone
        );
        var start = Time.Now;
        Game.Until(() => stone.IsCollected);
        return Time.Now - start;
    }

    float MeatOfARabbit()
    {
        var rabbit = Game.Release(AnimalKinds.Rabbit, Valley.Meadow.Moved(10, -10)).Object;
        // Meat from an earlier run may still be lying about, so only the increase counts.
        var before = MeatLying();
        Game.Wait(0.5f);
        rabbit.Require<AnimalController>().Hit(new HitData { Damage = 1000, HitPoint = rabbit });
        Game.Until(() => MeatLying() > before);
        return MeatLying() - before;

        static int MeatLying() =>
            Stage
                .FindAll<CollectableResource>()
                .Where(lying => lying.CollectableItem == Items.RawMeat)
                .Sum(meat => meat.Quantity);
    }

    float MinutesALogBurns()
    {
        var fire = WorldTemplates.Bonfire.Instantiate(Game.PointOf(Valley.Meadow.At(-15, 0)), Quaternion.Identity);
        Game.Step(2);
        var burn = fire.Require<BonfireHealth>();
        // Emptied before the wood goes in, so what remains is the worth of that one log.
        burn.SetHealth(0);
        fire.Require<Bonfire>().TryAddHealth(BonfireFuelTypes.Wood);
        return burn.CurrentHealth;
    }

    float SwingSpeed(Item tool, string parameter)
    {
        // The slot is cleared so that the tool is drawn anew, and the animator is read a second
        // later, once it is in hand.
        Survivor.Inventory.ClearActiveSlot();
        Survivor.Inventory.Add(tool, 1, 100);
        Player.Wield(tool).Wait(1);
        return Survivor.Hands._handsAnimator.GetFloat(parameter);
    }

    static float Stamina()
    {
        // Built at each call, so the maximum is worked out with the skill level of that moment and
        // with no weight carried.
        var stamina = new StaminaCalculations(max: 1, loss: 10, regen: 10);
        stamina.UpdateWeightKoefficient(0);
        return stamina.MaxStamina;
    }

    /// <summary>
    /// Offers the wolf's senses nothing but the player, so other creatures in the scene cannot
    /// lengthen the distance.
    /// </summary>
    sealed class OnlyTarget(SceneObject target) : IVisionTargetSupplier
    {
        public IReadOnlyList<SceneObject> GetTargets() => [target];
    }
}
