/*
 * Checks the arithmetic of CraftCost without starting the game: materials, minutes and how many
 * crafts a fire allows.
 */
namespace Tarnwick.Tests;

public class CraftCostTests
{
    static CraftCost CostOf(int amount = 1, float skill = 1, int level = 0) =>
        new(
            new Receipt
            {
                CraftMinutes = 30,
                Resources = new() { Items = [Items.Wood], Counts = [amount] },
            },
            skill,
            1,
            level
        );

    /// <summary>
    /// The total is divided by skill, then rounded up: 5 / 1.2 takes 5, but two crafts take 10 /
    /// 1.2, so 9 and not 10. An amount of zero still takes one.
    /// </summary>
    [Theory]
    [InlineData(5, 1.2f, 1, 5)]
    [InlineData(5, 1.2f, 2, 9)]
    [InlineData(3, 1.5f, 1, 2)]
    [InlineData(3, 1.5f, 3, 6)]
    [InlineData(0, 1, 1, 1)]
    public void Skill_saves_materials_and_a_batch_is_rounded_once(int amount, float skill, int crafts, int taken) =>
        Assert.Equal(taken, CostOf(amount, skill).Amount(0, crafts));

    [Fact]
    public void A_workbench_saves_time() =>
        Assert.Equal((27, 81), (CostOf(level: 2).Minutes(), CostOf(level: 2).Minutes(3)));

    /// <summary>
    /// The result is whole crafts, capped at the five asked for even when 600 minutes remain.
    /// </summary>
    [Theory]
    [InlineData(10, 0)]
    [InlineData(65, 2)]
    [InlineData(600, 5)]
    public void A_fire_limits_a_batch_to_its_remaining_life(int fireMinutes, int most) =>
        Assert.Equal(most, CostOf(level: 5).FireLimit(5, fireMinutes));
}
