namespace Tarnwick.Content;

static partial class FoundationScreens
{
    const float ColumnWidth = 700;
    const float LeftColumn = -362;
    const float RightColumn = 362;
    const float RowHeight = 96;
    const float Inset = 28;

    static readonly string[] QualityKeys =
    [
        "Settings_QualityLow",
        "Settings_QualityNormal",
        "Settings_QualityHigh",
        "Settings_QualityUltra",
    ];

    /// <summary>Each in its own tongue, in the order of <see cref="SettingsUI.LanguagesList"/>.</summary>
    static readonly string[] LanguageNames =
    [
        "English",
        "Português",
        "Русский",
        "Türkçe",
        "日本語",
        "Deutsch",
        "Español",
        "ไทย",
        "Français",
    ];

    /// <summary>The main menu's settings, which switch the menu's two sounds as the player chooses.</summary>
    public static SettingsUI Settings(SceneObject parent, AudioSource bonfire, AudioSource music)
    {
        var root = parent.Canvas("Settings", SortOrders.Pause).Object;
        var screen = root.Add(
            new SettingsUI
            {
                _background = root.Blocker("Background", Theme.Dimmer).Disabled(),
                _bonfire = bonfire,
                _musicBackground = music,
                _pressedColor = Color.Hex(0x9A6A24),
                _unpressedColor = Theme.Raised,
            }
        );
        screen.Sliding(
            root.Label("Menu_Main_Settings", 56, align: Anchor.Left).Bold().Object,
            LeftColumn,
            top: 460,
            height: 80,
            delay: 0
        );
        AddSwitches(screen);
        AddSliders(screen);
        AddQuality(screen);
        AddLanguages(screen);
        AddFoot(screen);
        return screen;
    }

    static void AddSwitches(SettingsUI screen)
    {
        screen._soundSwitch = Switch(screen.Row("Settings_Sound", top: 350, RowHeight, delay: 0.02f));
        screen._musicSwitch = Switch(screen.Row("Menu_Music", top: 240, RowHeight, delay: 0.02f));
        screen._vibrateSwitch = Switch(screen.Row("Settings_Vibrate", top: 130, RowHeight, delay: 0.04f));
        screen._autoAimSwitch = Switch(
            screen.Row("Settings_Autoaim", top: 20, RowHeight, delay: 0.02f, hideDelay: 0.04f)
        );

        static SwitchButton Switch(SceneObject row)
        {
            var control = row.Switch("Switch");
            control.Object.At(Anchor.Right, -Inset);
            return control;
        }
    }

    static void AddSliders(SettingsUI screen)
    {
        (screen._fpsSlider, screen._fpsValueText) = Slider(
            screen.Row("Settings_FPS", top: -90, RowHeight, delay: 0.04f, hideDelay: 0.02f),
            max: 2,
            screen.OnFPSSliderChanged
        );
        (screen._slider, screen._sensivityValueText) = Slider(
            screen.Row("Settings_Sensivity", top: -200, RowHeight, delay: 0.06f),
            max: 15,
            screen.OnSliderChanged
        );

        static (Slider, Text) Slider(SceneObject row, int max, Action onChanged)
        {
            var slider = row.Slider("Slider", 1, max, wholeNumbers: true).At(Anchor.Right, -104, 0, 250);
            slider.Changed += _ => onChanged();
            return (
                slider,
                row.Text("Value", 28, Theme.Accent, Anchor.Right).Bold().At(Anchor.Right, -Inset, 0, 52, 44)
            );
        }
    }

    static void AddQuality(SettingsUI screen)
    {
        var grid = screen.Choices("Settings_Quality", top: 350, height: 206, delay: 0.06f, columns: 4);
        screen._qualityButtons =
        [
            .. QualityKeys.Select((key, level) => grid.Tab(key, () => screen.OnQualityButtonClick(level))),
        ];
    }

    static void AddLanguages(SettingsUI screen)
    {
        var grid = screen.Choices("Settings_Language", top: 130, height: 316, delay: 0.1f, columns: 3);
        foreach (var (language, name) in SettingsUI.LanguagesList.Zip(LanguageNames))
        {
            screen._languagesButtons.Add(grid.Tab(null, () => screen.OnLanguageButtonClick(language)));
            screen._languagesButtons[^1].Caption().Value = name;
        }
    }

    static void AddFoot(SettingsUI screen)
    {
        const float HalfWidth = (ColumnWidth - 2 * Inset - Theme.Gap) / 2;
        var root = screen.Object;
        var links = screen.Sliding(root.Panel("Links"), RightColumn, top: -200, RowHeight, delay: 0.14f);
        screen._privacyButtonTransform = links
            .Tab("Settings_Privacy", screen.OnPrivacyPolicyButtonClick)
            .At(Anchor.Left, Inset, 0, HalfWidth)
            .Object;
        screen._termsButtonTransform = links
            .Tab("Settings_Terms", screen.OnTermsOfUseButtonClick)
            .At(Anchor.Right, -Inset, 0, HalfWidth)
            .Object;

        var bug = screen.Sliding(root.Box("Bug report"), LeftColumn, top: -334, Theme.ButtonHeight, delay: 0.04f);
        screen._bugReportButton = bug.Button("Button_BugReport_Caption", screen.BugReportButtonClick, icon: "bug")
            .At(Anchor.Left, 0, 0, 400)
            .Object;

        var apply = screen
            .Sliding(root.Box("Apply"), RightColumn, top: -334, Theme.ButtonHeight, delay: 0.16f)
            .AsModal();
        screen._applyButtonTransform = apply
            .Button("Settings_Apply", screen.OnApplyButton, ButtonKind.Primary)
            .At(Anchor.Right, 0, 0, 400)
            .WithKey(Control.Confirm)
            .Object.Shortcut(Control.Close);
    }

    extension(SettingsUI screen)
    {
        /// <param name="top">Above the middle of the screen.</param>
        SceneObject Sliding(SceneObject panel, float x, float top, float height, float delay, float? hideDelay = null)
        {
            panel.At(Anchor.Centre, x, top - height / 2, ColumnWidth, height);
            screen._panels.Add(new(panel.Require<UIRect>(), delay, hideDelay ?? delay));
            return panel;
        }

        SceneObject Row(string key, float top, float height, float delay, float? hideDelay = null)
        {
            var row = screen.Sliding(screen.Object.Panel(key), LeftColumn, top, height, delay, hideDelay);
            row.Label(key, 28, align: Anchor.Left).At(Anchor.Left, Inset, 0, 290, 76);
            return row;
        }

        SceneObject Choices(string key, float top, float height, float delay, int columns)
        {
            const float Gap = 12;
            var panel = screen.Sliding(screen.Object.Panel(key), RightColumn, top, height, delay);
            panel.Label(key, 28, align: Anchor.Left).AcrossTop(20, 56, Inset);
            var cellWidth = (ColumnWidth - 2 * Inset + Gap) / columns - Gap;
            return panel.Grid("Choices", cellWidth, 60, Gap, columns, Anchor.Centre).Fill(Inset, 84, Inset, Inset);
        }
    }
}
