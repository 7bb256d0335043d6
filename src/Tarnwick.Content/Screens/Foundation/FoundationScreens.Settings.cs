/*
 * Builds the settings screen as two columns of panels: switches, sliders and the bug report on the
 * left, quality, languages, links and the apply button on the right. Settings creates the
 * SettingsUI first, and each Add method then hangs its panels on it, stores them in its fields and
 * binds its handlers. Most captions are left blank here for SettingsUI to fill. Row and Choices
 * make the two kinds of panel, and InColumn places them by their top edge.
 */
namespace Tarnwick.Content;

static partial class FoundationScreens
{
    const float ColumnWidth = 700;
    /// <summary>
    /// Columns 700 wide centred on -362 and 362 reach from -712 to -12 and from 12 to 712, which
    /// leaves 24 between them.
    /// </summary>
    const float LeftColumn = -362;
    const float RightColumn = 362;
    const float RowHeight = 96;
    const float Inset = 28;

    /// <summary>Each in its own tongue, in the order of <see cref="SettingsUI._languagesList"/>.</summary>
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
        // Reaches from 460 down to 380, which is 30 above the first row.
        screen._titlePanel = root.Label("Menu_Main_Settings", 56, align: Anchor.Left)
            .Bold()
            .Object.InColumn(LeftColumn, top: 460, height: 80);
        AddSwitches(screen);
        AddSliders(screen);
        AddQuality(screen);
        AddLanguages(screen);
        AddLinks(screen);
        AddFoot(screen);
        return screen;
    }

    /// <summary>
    /// The tops are 110 apart and a row is 96 high, so 14 stays free between rows. AddSliders goes
    /// on in the same steps, at -90 and -200.
    /// </summary>
    static void AddSwitches(SettingsUI screen)
    {
        (screen._soundsPanel, screen._soundText, screen._soundSwitch) = Switch("Sound", top: 350);
        (screen._musicPanel, screen._musicText, screen._musicSwitch) = Switch("Music", top: 240);
        (screen._vibratePanel, screen._vibrateText, screen._vibrateSwitch) = Switch("Vibration", top: 130);
        (screen._autoAimPanel, screen._autoAimText, screen._autoAimSwitch) = Switch("Aim", top: 20);

        (SceneObject, Text, SwitchButton) Switch(string name, float top)
        {
            var (row, caption) = Row(screen, name, top);
            var control = row.Switch("Switch");
            control.Object.At(Anchor.Right, -Inset);
            return (row, caption, control);
        }
    }

    static void AddSliders(SettingsUI screen)
    {
        (screen._fpsPanel, screen._fpsText) = Row(screen, "Frame rate", top: -90);
        (screen._fpsSlider, screen._fpsValueText) = Slider(screen._fpsPanel, max: 2, screen.OnFPSSliderChanged);
        (screen._sensivityPanel, screen._sensivityText) = Row(screen, "Sensitivity", top: -200);
        (screen._slider, screen._sensivityValueText) = Slider(screen._sensivityPanel, max: 10, screen.OnSliderChanged);

        // Both sliders start at 1, so the frame rate has just two positions, 1 and 2, and the
        // sensitivity ten.
        static (Slider, Text) Slider(SceneObject row, int max, Action onChanged)
        {
            var slider = row.Slider("Slider", 1, max, wholeNumbers: true).At(Anchor.Right, -104, 0, 250);
            // The new value is dropped, so the handler has to read it from the slider that
            // SettingsUI holds.
            slider.Changed += _ => onChanged();
            return (
                slider,
                row.Text("Value", 28, Theme.Accent, Anchor.Right).Bold().At(Anchor.Right, -Inset, 0, 52, 44)
            );
        }
    }

    /// <summary>
    /// The panel reaches from 350 down to 144, and the language panel starts 14 lower, at 130. The
    /// four columns match the four calls of Level, so the buttons form one row.
    /// </summary>
    static void AddQuality(SettingsUI screen)
    {
        (screen._qualityPanel, screen._qualityText, var grid) = Choices(
            screen,
            "Quality",
            top: 350,
            height: 206,
            columns: 4
        );
        screen._qualityLowText = Level(QualityTypes.Low);
        screen._qualityMediumText = Level(QualityTypes.Middle);
        screen._qualityHighText = Level(QualityTypes.High);
        screen._qualityUltraText = Level(QualityTypes.Ultra);

        // Adds a button and returns its blank caption. The order of the calls above sets the order
        // of _qualityButtons, while the click passes the number of the level itself.
        Text Level(QualityTypes level)
        {
            screen._qualityButtons.Add(grid.Tab(null, () => screen.OnQualityButtonClick((int)level)));
            return screen._qualityButtons[^1].Caption();
        }
    }

    // The panel has room for three rows, so a tenth language narrows the buttons into a fourth column.
    static void AddLanguages(SettingsUI screen)
    {
        // The column count is the number of names divided by this and rounded up: 9 names give 11
        // / 3 = 3 columns, 10 give 12 / 3 = 4. Three rows of 60 with two gaps of 12 take 204,
        // exactly what a height of 316 leaves after 84 above and 28 below.
        const int Rows = 3;
        (screen._languagePanel, screen._languageText, var grid) = Choices(
            screen,
            "Language",
            top: 130,
            height: 316,
            columns: (LanguageNames.Length + Rows - 1) / Rows
        );
        // Zip pairs by position and stops at the shorter list, so a language without a name here
        // gets no button, and a swapped name would sit on the wrong language.
        foreach (var (language, name) in SettingsUI._languagesList.Zip(LanguageNames))
        {
            var button = grid.Tab(null, () => screen.OnLanguageButtonClick(language));
            button.Caption().Value = name;
            screen._languagesButtons.Add(button);
            // Kept in step with _languagesButtons, so that one index finds both a button and its
            // image.
            screen._languagesButtonsImg.Add(button.Target!);
        }
    }

    static void AddLinks(SettingsUI screen)
    {
        // What is left of the column after both insets and the gap between the two buttons,
        // halved.
        const float HalfWidth = (ColumnWidth - 2 * Inset - Theme.Gap) / 2;
        var links = screen._linksPanel = screen.Object.Panel("Links").InColumn(RightColumn, top: -200, RowHeight);
        var privacy = links.Tab(null, screen.OnPrivacyPolicyButtonClick).At(Anchor.Left, Inset, 0, HalfWidth);
        var terms = links.Tab(null, screen.OnTermsOfUseButtonClick).At(Anchor.Right, -Inset, 0, HalfWidth);
        (screen._privacyButtonTransform, screen._privacyText) = (privacy.Object, privacy.Caption());
        (screen._termsButtonTransform, screen._termsText) = (terms.Object, terms.Caption());
    }

    static void AddFoot(SettingsUI screen)
    {
        // The rows above end at -200 - 96 = -296, so the foot starts 38 below them, at the same
        // height in both columns.
        screen._bugReportPanel = screen.Object.Box("Bug report").InColumn(LeftColumn, top: -334, Theme.ButtonHeight);
        var bug = screen
            ._bugReportPanel.Button(null, screen.BugReportButtonClick, icon: "bug")
            .At(Anchor.Left, 0, 0, 400);
        (screen._bugReportButton, screen._bugReportText) = (bug.Object, bug.Caption());

        screen._applyButtonPanel = screen
            .Object.Box("Apply")
            .InColumn(RightColumn, top: -334, Theme.ButtonHeight)
            .AsModal();
        // The close key is bound to this button as well, so leaving the screen by that key also
        // runs OnApplyButton.
        var apply = screen
            ._applyButtonPanel.Button(null, screen.OnApplyButton, ButtonKind.Primary)
            .At(Anchor.Right, 0, 0, 400)
            .WithKey(Control.Confirm);
        (screen._applyButtonTransform, screen._applyText) = (apply.Object.Shortcut(Control.Close), apply.Caption());
    }

    /// <param name="top">Above the middle of the screen.</param>
    static SceneObject InColumn(this SceneObject panel, float x, float top, float height) =>
        panel.At(Anchor.Centre, x, top - height / 2, ColumnWidth, height);

    /// <summary>
    /// A panel in the left column with its caption at the left, which leaves the right side for a
    /// control that the caller adds. A top of 350 puts its centre at 350 - 48 = 302.
    /// </summary>
    static (SceneObject Panel, Text Caption) Row(SettingsUI screen, string name, float top)
    {
        var row = screen.Object.Panel(name).InColumn(LeftColumn, top, RowHeight);
        return (row, row.Text("Caption", 28, align: Anchor.Left).At(Anchor.Left, Inset, 0, 290, 76));
    }

    static (SceneObject Panel, Text Caption, SceneObject Grid) Choices(
        SettingsUI screen,
        string name,
        float top,
        float height,
        int columns
    )
    {
        const float Gap = 12;
        var panel = screen.Object.Panel(name).InColumn(RightColumn, top, height);
        // Each column takes a cell and a gap, and the last gap is not needed, so one is added
        // before dividing. Four columns give 656 / 4 - 12 = 152, and 4 * 152 + 3 * 12 = 644 fills
        // the 700 less both insets.
        var cellWidth = (ColumnWidth - 2 * Inset + Gap) / columns - Gap;
        return (
            panel,
            panel.Text("Caption", 28, align: Anchor.Left).AcrossTop(20, 56, Inset),
            panel.Grid("Choices", cellWidth, 60, Gap, columns, Anchor.Centre).Fill(Inset, 84, Inset, Inset)
        );
    }
}
