namespace Tarnwick.Tests;

public sealed class NeedLoadingTests : GameTest
{
    [Theory]
    [InlineData(true, 0.7f)]
    [InlineData(false, 0.25f)]
    public void An_older_record_counts_only_while_there_is_no_preference(bool hasPreference, float expected)
    {
        SaveStore.Save(Need.HungerNeedKey, new NeedData { CurrentValue = 0.25f });
        if (hasPreference)
            Preferences.SetFloat(Need.HungerNeedKey, 0.7f);

        Needs.Hunger.Load();

        Assert.Equal(expected, Needs.Hunger.GetNormalizedValue());
    }
}
