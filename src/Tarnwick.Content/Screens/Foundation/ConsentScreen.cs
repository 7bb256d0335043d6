/*
 * Lays out the consent question over a still of a campfire, along with a loading view that starts
 * hidden. Both go to an FTUECheck on the root, which is created first because the two buttons
 * report the player's answer to it.
 */
namespace Tarnwick.Content;

static class ConsentScreen
{
    public static void Build(SceneObject root)
    {
        root.AsCanvas(SortOrders.Menu);
        root.Backdrop(Stills.Campfire);
        var check = root.Add<FTUECheck>();

        check._bonfire = root.Box("Loading").Hidden();
        check._bonfire.Label("Menu_GameName", 110).Bold().Shadowed().AcrossTop(170, 150);
        check._bonfire.Label("Menu_Loading", Theme.HeadingSize).Shadowed().AcrossBottom(60, 50);

        var panel = check._ftuePanel = root.Panel("Consent").At(Anchor.Centre, -400, 0, 820, 720).AsModal();
        check._header = panel.Text("Header", Theme.TitleSize, align: Anchor.Left).Bold().AcrossTop(36, 70, inset: 48);
        panel.Shape("Rule", Theme.Accent, Kit.Round).At(Anchor.TopLeft, 48, -116, 72, 4);
        check._description = panel.Text("Description", align: Anchor.TopLeft).Fill(48, 146, 48, 230);
        // This caption is blank and kept for FTUECheck to fill, while the decline button has a
        // fixed key. The buttons start 82 apart, so Theme.ButtonHeight must stay below that.
        check._acceptText = panel
            .Button(null, () => check.OnFTUEButtonClick(FTUECheck.Accepted), ButtonKind.Primary)
            .AcrossBottom(130, Theme.ButtonHeight, inset: 48)
            .WithKey(Control.Confirm)
            .Caption();
        panel
            .Button("FTUE_Decline", () => check.OnFTUEButtonClick(FTUECheck.Declined))
            .AcrossBottom(48, Theme.ButtonHeight, inset: 48)
            .WithKey(Control.Close);
    }
}
