/*
 * Checks how a purse takes in and pays out coins. Adding goes through TryToAddTaskMoney and is
 * judged by the total and the announced amount; spending is judged by what each of the five
 * sources has left.
 */
namespace Tarnwick.Tests;

public sealed class CoinTests : GameTest
{
    [Theory]
    [InlineData(0, 10_000, 10_000)]
    [InlineData(0, 10_001, 4000)]
    [InlineData(7, 0, 7)]
    [InlineData(7, -5, 7)]
    [InlineData(1_000_000, 500, 1_000_500)]
    [InlineData(1_000_001, 500, 1_000_001)]
    public void Adding_has_its_limits_and_announces_only_what_it_accepts(int held, int added, int total)
    {
        // The limits sit at the edges of the rows: 10,001 is cut to 4,000, and a purse above
        // 1,000,000 takes nothing.
        var purse = new PlayerProgressData { MoneyFromInApp = held };
        int? announced = null;
        PlayerProgressData.OnChangeMoney += money => announced = money;
        purse.TryToAddTaskMoney(added);
        Assert.Equal((total, total == held ? null : total), (purse.Money, announced));
    }

    [Theory]
    [InlineData(15, new[] { 0, 5, 10, 10, 10 })]
    [InlineData(35, new[] { 0, 0, 0, 5, 10 })]
    [InlineData(60, new[] { 0, 0, 0, 0, 0 })]
    [InlineData(10_001, new[] { 10, 10, 10, 10, 10 })]
    [InlineData(-5, new[] { 10, 10, 10, 10, 10 })]
    public void Spending_takes_earned_coins_before_bought_ones(int price, int[] left)
    {
        var purse = new PlayerProgressData
        {
            MoneyFromLevelUp = 10,
            MoneyFromTasks = 10,
            MoneyFromContainers = 10,
            MoneyFromRV = 10,
            MoneyFromInApp = 10,
        };
        // A price of 15 empties the first source and takes 5 from the second; 10,001 and -5 change
        // nothing.
        purse.TryToDecreaseMoney(price);
        Assert.Equal(
            left,
            new[]
            {
                purse.MoneyFromLevelUp,
                purse.MoneyFromTasks,
                purse.MoneyFromContainers,
                purse.MoneyFromRV,
                purse.MoneyFromInApp,
            }
        );
    }
}
