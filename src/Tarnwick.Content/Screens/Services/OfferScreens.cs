/*
 * Builds the start offer window and the special offer window, each on a canvas of its own that
 * starts disabled. Both draw a frame, create their view with its own fields, and pass it to
 * Furnish for what every OfferWindow needs. The goods row and other parts that depend on the view
 * come after that. Last, a controller component joins the same canvas object with the view and its
 * offers from OffersTable.
 */
namespace Tarnwick.Content;

static class OfferScreens
{
    public static void AddStartOffers(SceneObject parent)
    {
        var canvas = parent.Canvas("Start Offers", SortOrders.Offers).Disabled();
        var frame = canvas.Object.Window(1080, 760);
        var halo = frame.Body.Glow(Color.White.WithAlpha(0.22f), softness: 110).At(Anchor.Top, 0, -90, 60, 60);
        frame.Body.Picture("Pack", GoodsPictures.Of(SpecialOfferType.Weight), 230).At(Anchor.Top, 0, -6);
        // The halo and the title are listed as painted so that the view can recolour them from the
        // offer colours; a new piece that should follow the colour must be added to these lists.
        var ui = Furnish(
            canvas,
            frame,
            new FirstOfferUI
            {
                _weightIcon = Icons.Get("weight"),
                _skillPointsIcon = Icons.Get("star-filled"),
                _basementIcon = ConstructionRecipes.Of(ConstructionObjectTypes.Basement, (int)HouseSkin.Stone).Icon,
                _paintedImages = [halo],
                _paintedTexts = [frame.Title],
                _offerColors = [Theme.Accent, Theme.Frost],
                _offerDescription = frame.Body.Text("Description").AcrossTop(250, 96, inset: 40),
            }
        );
        // Has to wait for Furnish, which creates the take button.
        ui._buyButtonImage = ui._takeButton.Object.Require<Image>();
        // The row needs the view's click method, so it can't be part of the initializer above.
        ui._offerGridItems = frame.Body.GoodsRow(8, 116, ui.OnItemClick);
        ui._offerGridItems.Object.AcrossBottom(112, 116);
        canvas.Object.Add(new FirstOffer { _offers = OffersTable.Current.StartOffers(), _offerUI = ui });
    }

    public static void AddSpecialOffers(SceneObject parent)
    {
        // One step above the start offers, so that this window is drawn on top if both are open.
        var canvas = parent.Canvas("Special Offers", SortOrders.Offers + 1).Disabled();
        var frame = canvas.Object.Window(1160, 760);
        var left = frame.Body.Panel("Picture", Theme.Well).At(Anchor.TopLeft, 0, -8, 420, 490);
        // Starts 36 to the right of the 420-wide picture panel.
        var right = frame.Body.Box("Details").Fill(456, 8, 0, 106);
        // Draws one picture for each offer type, in enum order and all at the same place, so the
        // view has to show only the one that matches the offer.
        var ui = Furnish(
            canvas,
            frame,
            new SpecialOffersUI
            {
                _offerIcons = [.. Enum.GetValues<SpecialOfferType>().Select(type => OfferPicture(left, type))],
                _offerEndsWithText = left.Text("Ends", Theme.SmallSize, Theme.MutedInk).AcrossBottom(70, 30, inset: 16),
                _offerTimerText = left.Text("Timer", 40, Theme.Accent).Bold().AcrossBottom(18, 52),
                _offerDescription = right.Text("Description", align: Anchor.TopLeft).AcrossTop(4, 130),
                _offerBonusesHeader = right.Text("Bonuses", 23, Theme.Accent, Anchor.Left).Bold().AcrossTop(146, 36),
                _offerBonusesItems = right.Text("Bonus lines", 24, align: Anchor.TopLeft).AcrossTop(188, 126),
                _offerItemsHeader = right.Text("Items", 23, Theme.Accent, Anchor.Left).Bold().AcrossBottom(124, 36),
            }
        );
        ui._offerGridItems = right.GoodsRow(5, 116, ui.OnItemClick);
        ui._offerGridItems.Object.AcrossBottom(0, 116).Require<StackLayout>().Alignment = Anchor.Left;

        var table = OffersTable.Current;
        canvas.Object.Add(
            new SpecialOffers
            {
                _offers = table.SpecialOffers(),
                _offerUI = ui,
                _offersSettings = table.SpecialRules,
            }
        );
    }

    /// <summary>
    /// Makes the box for one type, named after it, and returns the box so that picture and glow are
    /// shown or hidden together.
    /// </summary>
    static SceneObject OfferPicture(SceneObject panel, SpecialOfferType type)
    {
        var box = panel.Box(type.ToString()).AcrossTop(30, 330);
        var picture = GoodsPictures.Of(type);
        var isLineIcon = picture is IconPicture;
        // A line icon is smaller and tinted with the accent; other pictures get white, which
        // leaves their colours as they are. The larger size, 320, still fits the 330-high box.
        box.Showpiece(isLineIcon ? 220 : 320, picture).Color = isLineIcon ? Theme.Accent : Color.White;
        return box;
    }

    /// <summary>
    /// Attaches the view first and fills the shared fields afterwards, then returns it so the
    /// caller can add what depends on them. The view gets the canvas itself, not just its object,
    /// because the canvas is what starts disabled.
    /// </summary>
    static T Furnish<T>(Canvas canvas, WindowFrame frame, T ui)
        where T : OfferWindow
    {
        canvas.Object.Add(frame.For(ui));
        ui._offerCanvas = canvas;
        ui._offerHeader = frame.Title;
        ui._moneyIcon = Items.Coins.Icon;
        ui._takeButton = frame.TakeButton(ui.OnBuyClick);
        ui._itemInfo = canvas.Object.ItemInfo();
        frame.CloseButton(ui.OnCloseClick);
        GoodsWidgets.AddCongratulation(canvas.Object, canvas.Object);
        return ui;
    }
}
