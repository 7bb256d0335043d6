namespace Tarnwick.Game;

/// <summary>Shows the privacy policy or the terms of use in the game, for a build that has no web page for them.</summary>
sealed class PolicyWindow : Component
{
    internal Image _background = null!;
    internal SceneObject _panel = null!;
    internal Text _title = null!;
    internal Text _text = null!;

    public static void OpenPrivacyPolicy() =>
        Open(BuildSettings.Current.PrivacyPolicyLink, "Settings_Privacy", "Policy_Privacy");

    public static void OpenTermsOfUse() => Open(BuildSettings.Current.TermsOfUseLink, "Settings_Terms", "Policy_Terms");

    public void Close() => SetOpen(false);

    static void Open(string link, string titleKey, string textKey)
    {
        if (string.IsNullOrEmpty(link) && Stage.Find<PolicyWindow>() is { } window)
        {
            (window._title.Key, window._text.Key) = (titleKey, textKey);
            window.SetOpen(true);
        }
        else
        {
            Platform.Links.Open(link);
        }
    }

    void SetOpen(bool open)
    {
        _background.Enabled = open;
        _panel.SetActive(open);
    }
}
