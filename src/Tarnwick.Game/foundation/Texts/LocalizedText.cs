namespace Tarnwick.Game;

static class LocalizedText
{
    /// <summary>The text, in the current language, whose key is the value's name.</summary>
    public static string Text<TKey>(this TKey key)
        where TKey : struct, Enum => Localization.Get(key.ToString());
}
