namespace Tarnwick.Game;

sealed class FeedBackButton : Component
{
    /// <summary>The localization keys of the subject and the body.</summary>
    internal string _messageTheme = "";
    internal string _fillingLetter = "";

    public void SendEmail() => MailLink.Compose(Localization.Get(_messageTheme), Localization.Get(_fillingLetter));
}
