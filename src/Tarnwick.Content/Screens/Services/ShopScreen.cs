/*
 * Builds the whole shop under one root: the main panel with its head, cards and foot, then the kit
 * window, the window for too few coins, the congratulation, the daily reward and the container.
 * Build creates ShopUI and Shop first and passes them to the Add methods, which bind button
 * callbacks to them and fill their remaining fields with the widgets made. The background, the
 * main panel and the kit canvas start switched off. Card positions and tab values serve as
 * indices, so the counts and orders used here must match what the callbacks expect.
 */
namespace Tarnwick.Content;

static class ShopScreen
{
    const float Width = 1640;
    const float FootHeight = 92;
    public const int Cards = 4;
    public const int CellsOnCard = 4;
    const int CellsInKit = 6;

    // By tab.
    static readonly string[] TabIcons = ["logs", "axe", "bow", "shirt", "food", "coins", "gift"];

    /// <summary>
    /// The colour depends on point.Y alone, so a strip 2 wide and 64 high is enough; Build
    /// stretches it over the background.
    /// </summary>
    static readonly Picture Backdrop = Picture.Painted(
        2,
        64,
        point => Color.Lerp(Color.Hex(0x0F1622), Color.Hex(0x25354B), point.Y)
    );

    static readonly Template FlyingIcon = new(
        "Flying icon",
        root =>
        {
            root.Add<UIRect>().Size = new(110);
            root.Add(new Image { PictureOnly = true });
        }
    );

    public static void Build(SceneObject root)
    {
        root.AsCanvas(SortOrders.Shop);
        var parent = root.Canvas("Shop");
        var background = parent.Object.Blocker("Background", Color.White).Disabled();
        (background.Picture, background.Stretches) = (Backdrop, true);
        // A canvas of its own, apart from the background, because both Shop and the kit window
        // receive it as their main canvas.
        var main = parent.Object.Canvas("Main");
        var panel = main.Object.Box("Panel").Sized(Width, 990).AsModal().Hidden();

        var ui = root.Add(
            new ShopUI
            {
                _background = background,
                _panel = panel,
                _flyingIcon = FlyingIcon,
                _resourceIcons = [Items.Coins.Icon, Items.RifleBullet.Icon, Items.Arrow.Icon],
            }
        );
        // The goods lists and kit offers are read from ShopTable.Current at this point, once for
        // each build. The two badge fields stay unset until AddFoot.
        var shop = root.Add(
            new Shop
            {
                _parentCanvas = parent,
                _raycaster = parent.Object.Require<Raycaster>(),
                _mainCanvas = main,
                _goodsList = ShopTable.Current.GoodsLists(),
                _offers = ShopTable.Current.KitOffers(),
                _arrowForRV = Items.Arrow,
                _bulletsForRv = Items.RifleBullet,
            }
        );
        AddHead(panel, ui);
        // The head ends at 112 + 60 = 172, and 24 more gives the top inset of 196. The bottom
        // inset is 92 + 24 = 116. Of the panel's 990 units 678 remain, which is the height set in
        // Card, so these numbers must change together.
        var cards = panel.Row("Cards", gap: 20).Fill(0, 196, 0, FootHeight + 24);
        ui._goodPanels =
        [
            .. Enumerable.Range(0, Cards).Select(index => Card(cards, index, ui, parent.Object.ItemInfo())),
        ];
        AddFoot(panel, ui, shop);

        // The kit canvas is a sibling of the main one and goes in already disabled; OfferUI gets
        // both.
        AddKitWindow(root, main, parent.Object.Canvas("Kit").Disabled());
        AddTooFewCoins(root, parent.Object.Box("Too few coins"));
        GoodsWidgets.AddCongratulation(root, parent.Object);
        DailyRewardScreen.AddTo(root);

        var container = root.AddChild("Container");
        container.Add<ShopContainerHandler>();
        container.Add(new ItemsContainer { _type = ContainerType.Shop, _containerName = "Shop_Header" });
    }

    static void AddHead(SceneObject panel, ShopUI ui)
    {
        ui._shopHeaderText = panel.Text("Header", 56, align: Anchor.Left).Bold().At(Anchor.TopLeft, 0, 0, 700, 76);
        panel
            .IconButton("close", ui.TryToHide, 64, ButtonKind.Normal)
            .At(Anchor.TopRight, 0, -4)
            .WithKey(Control.Close);
        var purse = panel.Button(null, ui.OnMoneyPanelClick, ButtonKind.Glass).At(Anchor.TopRight, -88, -4, 240, 64);
        purse.Object.Picture("Coins", Items.Coins.Icon, 48).At(Anchor.Left, 14);
        purse.Object.Icon("plus", 26, Theme.Accent).At(Anchor.Right, -16);
        ui._moneyText = purse.Caption().Fill(66, 4, 46, 4);

        var tabs = panel.Row("Tabs", gap: 10).AcrossTop(112, 60);
        // The enum value is used as the index into TabIcons, so the values must run from 0 to 6; a
        // new category without an icon would throw here. Seven tabs share 1640 - 60 units, the 60
        // being six gaps of 10, which makes each about 226 wide.
        ui._categoryButtons =
        [
            .. Enum.GetValues<GoodsCategories>()
                .Select(tab =>
                    tabs.Tab($"Shop_Filter_{tab}", () => ui.OnCategoryButtonClicked((int)tab), TabIcons[(int)tab])
                        .Sized((Width - 60) / TabIcons.Length, 60)
                ),
        ];
    }

    /// <summary>
    /// Lays out two alternative faces, Good and Offer, over the same area of one card and gives
    /// both to the view. The index is captured by the buy and open callbacks, so it must be the
    /// card's place in _goodPanels.
    /// </summary>
    static GoodPanelUI Card(SceneObject row, int index, ShopUI ui, ItemInfoPopUp info)
    {
        // Four cards with three gaps of 20 fill the panel: (1640 - 60) / 4 = 395 units each.
        var card = row.Panel($"Card {index}").Sized((Width - 60) / Cards, 678);
        var good = card.Box("Good").Fill(20);
        var offer = card.Box("Offer").Fill(20);
        var view = card.Add(
            new GoodPanelUI
            {
                _defualtGoodPanel = good,
                _offerPanel = offer,
                _itemInfo = info,
                _name = good.Text("Name", Theme.HeadingSize).Bold().AcrossTop(0, 64),
                _icon = good.Box("Picture").AcrossTop(76, 240).Showpiece(240),
                _desctiption = good.Text("Description", 22, Theme.MutedInk).AcrossBottom(84, 116),
                _offerName = offer.Text("Name", Theme.HeadingSize).Bold().AcrossTop(0, 64),
                _offerIcon = offer.Showpiece(300),
            }
        );
        // Made after the view, because the cells call the view's OnItemClick.
        view._goodList = good.GoodsRow(CellsOnCard, 82, view.OnItemClick);
        view._goodList.Object.AcrossTop(338, 82);

        var take = good.Button(null, () => ui.OnBuyButtonClicked(index), ButtonKind.Primary)
            .AcrossBottom(0, Theme.ButtonHeight)
            .Object;
        // Both prices lie over the same area of one button, so they are meant to be seen one at a
        // time. The video price has a fixed text key, while the coin price gets no text here.
        view._gameMoneyPrice = Price(take, "coins", 30);
        view._adsPrice = Price(take, "video", Theme.BodySize);
        view._adsPrice.Key = "Menu_GetForFree";
        offer
            .Button("Shop_Good_OpenButton", () => ui.OnOfferInfoButtonClicked(index), ButtonKind.Primary)
            .AcrossBottom(0, Theme.ButtonHeight);
        return view;
    }

    static Text Price(SceneObject button, string icon, float size)
    {
        var price = button.Text("Price", size, Theme.InkOnAccent).Bold().Fill(62, 4, 62, 4);
        // The icon is a child of the text, which starts 62 units into the button, so -42 puts it
        // 20 units from the button's edge. It ends at 54, leaving 8 before the figures.
        price.Object.Icon(icon, 34, Theme.InkOnAccent).At(Anchor.Left, -42);
        return price;
    }

    static void AddFoot(SceneObject panel, ShopUI ui, Shop shop)
    {
        // This row and Places share one strip and are kept apart only by their alignment. The
        // buttons take 3 × 210 + 360 + 270 + 300 = 1560 of the 1640 units, so 80 are left for
        // gaps, and a wider button can make the rows meet.
        var videos = panel.Row("Videos", align: Anchor.Left).AcrossBottom(0, FootHeight);
        (ui._extraMoneyRVButton, ui._rvMoneyText) = Video(videos, Items.Coins, ui.OnRVMoneyClicked);
        (ui._extraArrowsRVButton, ui._rvArrowsText) = Video(videos, Items.Arrow, ui.OnRVArrowsClicked);
        (ui._extraBulletsButton, ui._rvBulletsText) = Video(videos, Items.RifleBullet, ui.OnRVBulletsClicked);

        var places = panel.Row("Places", align: Anchor.Right).AcrossBottom(0, FootHeight);
        var kit = places.Button(null, ui.OnOfferButtonClick).Sized(360, FootHeight);
        ui._offerName = kit.Caption().Fill(96, 6, 56, 6);
        ui._offerIcon = kit.Object.Picture("Kit", size: 78).At(Anchor.Left, 12);
        ui._offerButton = kit.Object;
        ui._offerEmblem = kit.Object.Icon("gift", 32, Theme.Accent).At(Anchor.Right, -18);
        var reward = places.Button(null, ui.OnDailyRewardButtonClicked, icon: "star").Sized(270, FootHeight);
        (shop._dailyRewardSign, ui._claimDailyRewardText) = (reward.Object.Badge(), reward.Caption());
        var pickUp = places.Button(null, ui.OnShopContainerButtonClicked, icon: "chest").Sized(300, FootHeight);
        (ui._shopContainerButton, ui._pickupText) = (pickUp.Object, pickUp.Caption());
        // The two badges go to Shop, although the buttons that carry them report their clicks to
        // ShopUI.
        shop._containerSign = ui._shopContainerButton.Badge();
    }

    static (SceneObject, Text) Video(SceneObject row, Item reward, Action onClick)
    {
        var button = row.Button(null, onClick, icon: "video").Sized(210, FootHeight);
        button.Object.Name = $"Video for {reward.Name}";
        button.Object.Picture("Reward", reward.Icon, 64).At(Anchor.Right, -14);
        // The right inset of 80 clears the reward picture, which takes 14 + 64 = 78 units from
        // that edge.
        return (button.Object, button.Caption().Fill(56, 4, 80, 4));
    }

    static void AddKitWindow(SceneObject root, Canvas main, Canvas canvas)
    {
        var frame = canvas.Object.Window(900, 760);
        // The component goes on the shop's root and not on the disabled kit canvas that it is
        // given. The grid and buttons follow because they call its methods.
        var kit = root.Add(
            frame.For(
                new OfferUI
                {
                    _mainCanvas = main,
                    _offerCanvas = canvas,
                    _headerText = frame.Title,
                    _offerImage = frame.Body.Box("Picture").AcrossTop(10, 330).Showpiece(330),
                    _moneyIcon = Items.Coins.Icon,
                    _removeAdsIcon = Icons.Get("no-ads"),
                    _itemInfo = canvas.Object.ItemInfo(),
                }
            )
        );
        kit._offerGridItems = frame.Body.GoodsRow(CellsInKit, 120, kit.OnItemClick);
        kit._offerGridItems.Object.AcrossBottom(112, 120);
        frame.TakeButton(kit.OnBuyOfferClick);
        frame.CloseButton(kit.OnCloseOfferClick);
    }

    static void AddTooFewCoins(SceneObject root, SceneObject parent)
    {
        var frame = parent.Window(820, 480, "Shop_NotEnoughCoins");
        // The window must exist before its two buttons, which are bound to its OnGetClick and
        // Hide.
        var window = root.Add(frame.For(new NotEnoughCoinsOfferUI { _headerText = frame.Title }));
        frame.Body.Box("Picture").AcrossTop(10, 200).Showpiece(200, GoodsPictures.Coins(3));
        window._getButtonText = frame
            .Body.Button(null, window.OnGetClick, ButtonKind.Primary)
            .At(Anchor.Bottom, 0, 0, 440)
            .WithKey(Control.Confirm)
            .Caption();
        frame.CloseButton(window.Hide);
    }
}
