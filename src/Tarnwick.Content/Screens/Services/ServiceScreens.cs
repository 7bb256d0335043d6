/*
 * Holds the templates for the shop and for one-line notices, and places the weight bonus in the
 * inventory. Notice only wraps a layout delegate, which does its work when the template is run on
 * a root. AddWeightBonus builds at once and returns the live component.
 */
namespace Tarnwick.Content;

static class ServiceScreens
{
    public static readonly Template NoLink = Notice("No Link UI", "Link_NotSet", "info");

    public static readonly Template Shop = new("Shop UI", ShopScreen.Build);

    /// <summary>The weight video's button and its hours-left panel, side by side in the given box of the inventory screen.</summary>
    public static AdditionalWeightBonus AddWeightBonus(SceneObject inventory, SceneObject box, Text weightText)
    {
        // The hours panel and the button fill the same box and both start hidden; the component
        // holds both. The panel is made first, for the initializer, and the button last, since its
        // callback is a method of the component.
        var panel = box.Panel("Weight bonus", Theme.Well, Theme.Radius).Hidden();
        panel.Icon("weight", 28, Theme.Good).At(Anchor.Left, 16);
        var bonus = inventory.Add(
            new AdditionalWeightBonus
            {
                _weightBonusInfoPanel = panel,
                _weightBonusTimeText = panel.Text("Hours", Theme.SmallSize).Fill(52, 2, 10, 2),
                _weightText = weightText,
                _weightOfferColor = Theme.Accent,
            }
        );
        var button = box.Button(null, bonus.OnRVAddWeightButtonClick, ButtonKind.Primary, "video").Fill().Hidden();
        (bonus._additionalWeightBonusRVButton, bonus._additionalWeightButtonText) = (button.Object, button.Caption());
        return bonus;
    }

    /// <summary>One line over everything else, which takes no clicks.</summary>
    public static Template Notice(string name, string key, string icon) =>
        new(
            name,
            root =>
            {
                root.AsCanvas(SortOrders.Ads);
                var panel = root.Panel("Notice", Theme.Raised).At(Anchor.Top, 0, -180, 680, 100);
                panel.Require<Image>().CatchesPointer = false;
                panel.Icon(icon, 40, Theme.Accent).At(Anchor.Left, 28);
                panel.Label(key).Fill(88, 8, 28, 8);
            }
        );
}
