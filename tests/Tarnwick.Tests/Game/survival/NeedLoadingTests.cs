/*
 * Checks how a need is loaded and saved. Preference and older record share one key, and the
 * preference wins.
 */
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

    // A deleted preference shows whether a save wrote it again.
    [Fact]
    public void A_need_is_written_only_when_it_has_changed_since_its_last_save_or_a_new_game()
    {
        var hunger = Needs.Hunger;
        hunger.Set(0.6f);
        hunger.Save();
        Preferences.Delete(Need.HungerNeedKey);

        hunger.Save();
        Assert.False(Preferences.Has(Need.HungerNeedKey));

        // Only the changed value is written: 0.6 - 0.1 = 0.5.
        hunger.Change(-0.1f);
        hunger.Save();
        Assert.Equal(0.5f, Preferences.GetFloat(Need.HungerNeedKey, 0), 4);

        hunger.Refill();
        // This returns to the very value last saved. Comparing with that value alone would skip
        // the write, so the refill must make the need forget it.
        hunger.Set(0.5f);
        Preferences.Delete(Need.HungerNeedKey);
        hunger.Save();
        Assert.Equal(0.5f, Preferences.GetFloat(Need.HungerNeedKey, 0), 4);
    }
}
