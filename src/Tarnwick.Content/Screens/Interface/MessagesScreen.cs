/*
 * Builds what the player is shown over the game: condition, clock and compass, level and task
 * panels, hints, thoughts, resource gains and the saved notice. Build creates the MessagesUI first
 * and then hangs on its fields what the shared screen helpers and the local builders return. It
 * spreads the parts over three canvases, so that thoughts, gains and the final black curtain each
 * get their own sort order. AddTooltip is a separate entry point that makes its own canvas under
 * the parent it is given.
 */
namespace Tarnwick.Content;

static class MessagesScreen
{
    /// <summary>
    /// Handed to the ExchangeResourceManager as the pattern for its pop-ups; BuildGainPopUp fills
    /// the root of a pop-up made from it.
    /// </summary>
    static readonly Template GainPopUp = new("Gain", BuildGainPopUp);

    public static void Build(SceneObject root)
    {
        // Initialisers run from top to bottom, so root becomes a canvas before its Raycaster is
        // required. Keep the two in that order, because Require asks for something that must
        // already be there.
        var messages = root.Add(
            new MessagesUI
            {
                _canvas = root.AsCanvas(SortOrders.Messages),
                _raycaster = root.Require<Raycaster>(),
                _moneyIcon = Items.Coins.Icon,
            }
        );
        messages._mask = SurvivalScreens.Masks(root);
        messages._playerConditionPanel = root.Box("Condition");
        SurvivalScreens.Needs(messages._playerConditionPanel);
        SurvivalScreens.HealthBar(messages._playerConditionPanel);
        messages._timePanel = root.Box("Time");
        SurvivalScreens.Clock(messages._timePanel);
        messages._navigationPanel = root.Box("Navigation");
        messages._compass = CompassStrip.AddTo(messages._navigationPanel);

        messages._playerLevelUI = ProgressionScreens.LevelBar(root);
        messages._taskPanel = ProgressionScreens.TaskPanel(root);
        messages._contextTutorialPanel = ProgressionScreens.ContextHint(root);
        messages._tutorialContextUI = ProgressionScreens.ContextLessons(root);
        messages._levelUpWindow = RewardScreens.AddLevelUp(root);
        messages._shopThoughts = root.Add(new ShopThoughts { _settings = ShopTable.Current.Thoughts });
        messages._testPanels = FoundationScreens.TestPanel(root);

        // What the player is told must also be read over the inventory.
        var front = root.Canvas("In front", SortOrders.Thoughts).Object;
        messages._thought = Thought(front);
        var gains = front.Box("Gains");
        messages._exchangeResourceView = gains.Add(
            new ExchangeResourceManager
            {
                _resourcePanel = GainPopUp,
                _spawnPoint = gains.Box("Spawn").At(Anchor.Centre, -300, -60, 1, 1),
            }
        );
        // The shift goes on the spawn point and not on the Gains box, so it is the point where
        // gains start that gives way to the inventory.
        messages._exchangeResourceView._spawnPoint.Add(new ClearOfInventory { _shift = new(545, -150) });
        messages._savePanelBack = front
            .Shape("Saved", Theme.Glass, Kit.Round)
            .At(Anchor.TopRight, -Theme.ScreenMargin, -96, 240, 44);
        messages._savePanelText = messages
            ._savePanelBack.Object.Text("Text", Theme.SmallSize, Theme.Good)
            .Fill(16, 4, 16, 4);
        // Falls as the scene is left: from then on neither the pointer nor a key may work what lies behind it.
        var curtain = root.Canvas("Curtain", SortOrders.Curtain).Object.Blocker("Black", Color.Black);
        // The Modal sits on the curtain's object while the curtain that is returned starts
        // disabled, so both wait for the moment the curtain is switched on.
        curtain.Object.Add<Modal>();
        messages._blackCurtain = curtain.Disabled();
    }

    public static void AddTooltip(SceneObject parent)
    {
        // One step above Thoughts, so a description is drawn over thoughts and gains as well.
        var root = parent.Canvas("Description UI", SortOrders.Thoughts + 1).Object;
        var panel = root.Panel("Tooltip").Sized(540, 160).Hidden();
        // The pointer passes through the bubble; if it were caught, the bubble could take the
        // pointer from the very item it describes.
        panel.Require<Image>().CatchesPointer = false;
        root.Add(
            new DescriptionPanelUI
            {
                _descriptionPanel = panel,
                _descriptionText = panel.Text("Text", 23).Fill(24, 16, 24, 16),
            }
        );
    }

    static CharacterThought Thought(SceneObject parent)
    {
        // The place itself stays active and carries both components; it is the shade inside it
        // that starts hidden. Hiding the place instead would take CharacterThought down with it.
        var place = parent.Box("Thought").At(Anchor.Bottom, 0, 200, 780, 76);
        place.Add(
            new ClearOfInventory
            {
                _asideAnchor = Anchor.Top,
                _shift = new(0, -62),
                _buildingShift = new(0, 180),
            }
        );
        var shade = place.Shape("Panel", Theme.Glass, Theme.PanelRadius).Hidden();
        return place.Add(
            new CharacterThought
            {
                _backgroundPanel = shade,
                _messageText = shade.Object.Text("Text").Fill(24, 4, 24, 4),
                _colorText = Theme.Ink,
                _panelScaleTime = 0.2f,
                _showTime = 2,
                _hideTime = 0.5f,
                _percentUpScreen = 0.03f,
                _delayPerSymbol = 0.09f,
            }
        );
    }

    // Each pop-up starts to rise before the next appears, so they form a trail and never cover one another.
    static void BuildGainPopUp(SceneObject root)
    {
        // The width is shared out from the left: 14 of margin, 48 of icon, 4 of space, then the
        // count from 66 to 138, which leaves 12 at the right. A longer count needs a wider root,
        // not just a wider text.
        root.Add<UIRect>().Size = new(150, 54);
        var panel = root.Shape("Panel", Theme.Glass, Kit.Round);
        var count = panel.Object.Text("Count", 30).Bold().Fill(66, 0, 12, 0);
        // One text serves as both message and count, so whatever is written to either field shows
        // in the same spot. The times are the reverse of a thought's: a short show of 0.1 and a
        // long hide of 1.55, against 2 and 0.5.
        root.Add(
            new ExchangeResourceMessage
            {
                _backgroundPanel = panel,
                _messageText = count,
                _itemCount = count,
                _itemIcon = panel.Object.Picture("Item", size: 48).At(Anchor.Left, 14),
                _colorText = Theme.Ink,
                _positiveColor = Theme.Good,
                _negativeColor = Theme.Danger,
                _panelScaleTime = 0.15f,
                _showTime = 0.1f,
                _hideTime = 1.55f,
                _percentUpScreen = 0.28f,
            }
        );
    }
}
