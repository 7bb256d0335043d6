/*
 * Checks which special offer the scheduler proposes, and when. StartOnline brings up a scene with
 * offers allowed, sets the clock to 12:10 and begins to record proposals in _proposed; Arrange
 * then puts the player into a named plight. As about a minute of game time passes per second, the
 * tests wait for the next check and compare the record.
 */
namespace Tarnwick.Tests;

public sealed class SpecialOfferTests : GameTest
{
    readonly List<string> _proposed = [];

    static InventoryManager Pack => PlayerManager.Instance.Inventory;

    /// <summary>
    /// The rows fix the order of choice: with both cold and overloaded, Weight wins over Clothes,
    /// and an owned Clothes offer makes way for Food. Cold counts on day 3 but not on day 1, and
    /// food in the pack or an open pack prevents the Food offer.
    /// </summary>
    [Theory]
    [InlineData(3, "", "")]
    [InlineData(3, "cold", "Clothes")]
    [InlineData(1, "cold", "")]
    [InlineData(3, "cold overloaded", "Weight")]
    [InlineData(3, "cold ownsClothes hungry", "Food")]
    [InlineData(1, "hungry", "Food")]
    [InlineData(1, "wounded", "Food")]
    [InlineData(1, "hungry provisioned", "")]
    [InlineData(1, "hungry inPack", "")]
    [InlineData(4, "", "Hunter")]
    [InlineData(4, "armed", "")]
    [InlineData(0, "", "")]
    public void Every_twenty_minutes_the_first_offer_that_fits_is_proposed(int day, string plight, string offer)
    {
        StartOnline(SceneNames.SCENE_03_1, day);
        foreach (var part in plight.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            Arrange(part);

        // Starting from 12:10, nothing may come up to 12:19; the 2 seconds after that pass 12:20.
        // The loop also stops on an early proposal, which the next line then reports.
        Game.Until(() => TimeSystem.Instance.ActiveMinute == 19 || _proposed.Count > 0, 30);
        Assert.Empty(_proposed);
        Game.Wait(2);
        Assert.Equal(offer, string.Join(' ', _proposed));
    }

    [Fact]
    public void In_the_quarry_the_hunter_s_offer_comes_on_day_zero_and_then_keeps_its_distance()
    {
        StartOnline(SceneNames.SCENE_05, day: 0);
        Player.UntilSees("Offer_Hunter_Desc", 30).Wait(0.5f).Press(Key.Escape);
        Arrange("hungry");
        // 45 seconds run past the next twenty-minute mark, and even a hungry player gets no second
        // offer there.
        Game.Wait(45);
        Assert.Equal(["Hunter"], _proposed);
    }

    [Theory]
    [InlineData("Main_Menu", 1, 0, true)]
    [InlineData("Main_Menu", 1, -1, false)]
    [InlineData("SCENE_04", 1, 0, false)]
    [InlineData("SCENE_04", 8, 0, true)]
    public void Premium_greets_a_seasoned_player_from_the_menu_or_every_few_scenes(
        string from,
        int loads,
        int hoursOver,
        bool comes
    )
    {
        StartOnline(SceneNames.SCENE_03_1, day: 0);
        // An armed player is not proposed the hunter's offer, which could otherwise turn up in the
        // record.
        Arrange("armed");
        var hour = TimeSystem.Instance.StartHour + OffersTable.Current.SpecialRules.MinGameHourSinceStartToShowPremium;
        // The extra minute puts the clock just past the required hour; with hoursOver at -1 it is
        // 59 minutes short.
        TimeSystem.Instance.SetTimeData(new TimeData { Minutes = (hour + hoursOver) * 60 + 1 });
        SaveSystem.Instance.Save();
        SaveSystem.Instance.TryToLoadScene();
        // Set once the load is under way, so that the scene takes the origin and load count of the
        // row instead of those of the real journey.
        Game.Wait(1);
        (SaveSystem.TransitionData.From, SaveSystem.Instance.Tutorial.LoadSceneCounter) = (from, loads);
        Game.Wait(3);
        Assert.Equal(comes ? ["Premium"] : [], _proposed);
    }

    void StartOnline(SceneNames scene, int day)
    {
        Game.StartIn(scene);

        // The scheduler only reads the spacing when its scene starts.
        RunningGame.AllowOffers();
        SaveSystem.Instance.TryToLoadScene();
        Game.Wait(3);
        Game.ClearWildlife();
        Game.Until(() => InternetConnectionSystem.IsOnline, 15);

        // Day 3 gives (3 * 24 + 12) * 60 + 10 = 5050 minutes.
        TimeSystem.Instance.SetTimeData(new TimeData { Minutes = (day * 24 + 12) * 60 + 10 });
        // Subscribed last, so proposals made during the set-up are not recorded.
        SpecialOffers.OnStartShowOffer += type => _proposed.Add(type.ToString());
    }

    /// <summary>
    /// An unknown word throws, so a misspelt row cannot pass as a player without troubles.
    /// </summary>
    void Arrange(string plight)
    {
        Action arrange = plight switch
        {
            "cold" => () => Needs.Temperature.Set(0.2f),
            "hungry" => () => Needs.Hunger.Set(0.2f),
            "wounded" => () => PlayerManager.Instance.Health.LoadHealth(40),
            "overloaded" => () => Pack.Add(Items.Stone, 90),
            "armed" => () => Pack.AddOrDrop([new(Items.Arrow, 4), new(Items.RifleBullet, 4)]),
            "provisioned" => () =>
                Pack.AddOrDrop([.. Items.All.OfType<Food>().Take(12).Select(food => new Slot(food, 1))]),
            "ownsClothes" => () => InAppSystem.Instance.OnBuyOffer(SpecialOfferType.Clothes),
            "inPack" => () => Player.Press(Key.Tab),
            _ => throw new ArgumentException(plight),
        };
        arrange();
    }
}
