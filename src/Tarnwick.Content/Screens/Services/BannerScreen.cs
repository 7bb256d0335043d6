/*
 * Builds the in-game offer banner at the right edge of the screen, with its timer, goods and take
 * button, and a separate panel for removing ads. InGameOfferUI holds the drawn pieces, and
 * InGameOfferSystem gets that view, the same rules and the list of offers. The sliding is an
 * animation graph driven by two flags whose names come from InGameOfferUI.
 */
namespace Tarnwick.Content;

static class BannerScreen
{
    const float Width = 440;
    /// <summary>
    /// The banner rests one margin from the edge, so moving it by its width and one margin just
    /// clears the screen; the second margin is to spare.
    /// </summary>
    const float Slide = Width + 2 * Theme.ScreenMargin;
    const float SlideSeconds = 0.4f;

    public static void AddTo(SceneObject parent)
    {
        var root = parent.Canvas("In-game Offers", SortOrders.Banner).Object;
        var card = root.Box("Place")
            .At(Anchor.Right, -Theme.ScreenMargin, -130, Width, 176)
            .Panel("Banner", Theme.Glass)
            .Hidden();
        var (timer, track) = card.Bar("Timer", Theme.Accent);
        track.AcrossBottom(12, 6, inset: 18);
        var rules = OffersTable.Current.BannerRules;
        var ui = root.Add(
            new InGameOfferUI
            {
                _offerName = card.Text("Title", 24, align: Anchor.Left).Bold().AcrossTop(10, 44, inset: 18),
                _animator = card.Add(new Animator { Graph = Sliding() }),
                _offerGridItems = card.GoodsRow(3, 72, onClick: null),
                _settings = rules,
                _timerFiller = timer,
            }
        );
        // The row is laid out after it is created, and its cells have no click action, so only the
        // take button responds.
        ui._offerGridItems.Object.At(Anchor.BottomLeft, 18, 36, 232, 72).Require<StackLayout>().Alignment = Anchor.Left;
        card.Button("Offer_Take", ui.OnBuyClick, ButtonKind.Primary)
            .At(Anchor.BottomRight, -18, 42, 164, 60)
            .WithKey(Control.TakeBanner);
        root.Add(
            new InGameOfferSystem
            {
                _ui = ui,
                _settings = rules,
                _configs = OffersTable.Current.BannerOffers(),
            }
        );

        var removeAds = root.Panel("Remove ads", Theme.Glass).At(Anchor.Bottom, 0, Theme.ScreenMargin, Width, 80);
        removeAds.Label("Offer_RemoveAds");
        removeAds.Add<RemoveAdsInGameOffer>();
    }

    /// <summary>
    /// "In" moves from Slide to 0 and "Out" from 0 to Slide, so each state starts where the other
    /// ends and the banner doesn't jump between them.
    /// </summary>
    static AnimationGraph Sliding() =>
        new AnimationGraph()
            .State("In", new AnimationClip(SlideSeconds).Move(AnimationClip.Self, (0, Slide, 0, 0), (1, 0, 0, 0)))
            .State("Out", new AnimationClip(SlideSeconds).Move(AnimationClip.Self, (0, 0, 0, 0), (1, Slide, 0, 0)))
            .Transition("In", "Out", animator => animator.GetBool(InGameOfferUI.HideState), 0)
            .Transition("Out", "In", animator => animator.GetBool(InGameOfferUI.ShowState), 0);
}
