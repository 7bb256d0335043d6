/*
 * Gathers the offers, the banner, the advert countdown and the rating screen under one child of
 * the place's root, which also carries the RateApp component with its item lists and construction
 * count.
 */
namespace Tarnwick.Content;

static class ServiceFixtures
{
    public static void AddTo(Place place)
    {
        var services = place.Root.AddChild("Services");
        OfferScreens.AddStartOffers(services);
        OfferScreens.AddSpecialOffers(services);
        BannerScreen.AddTo(services);
        AdScreens.AddCountdown(services);
        RateScreen.AddTo(services);
        services.Add(
            new RateApp
            {
                _itemsToCraft = [Items.Bow, Items.DeerJacket, Items.LargeContainer],
                _itemsToCollect = [Items.Rifle, Items.Record1],
                _constructionCount = 12,
            }
        );
    }
}
