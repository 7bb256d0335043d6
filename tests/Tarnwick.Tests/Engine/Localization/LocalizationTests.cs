/*
 * Checks the lookup of texts by key and language, and the reading of text files from a folder.
 * Localization.Get always has something to show: an unknown language falls back to English and an
 * unknown key to the key itself. TextTable.Find returns null instead.
 */
namespace Tarnwick.Tests;

public sealed class LocalizationTests : GameTest
{
    [Theory]
    [InlineData("German", "Menu_Yes", "Ja")]
    [InlineData("Klingon", "Menu_Yes", "Yes")]
    [InlineData("German", "No_Such_Key", "No_Such_Key")]
    public void Looks_up_in_the_current_language(string language, string key, string text)
    {
        Localization.Language = language;
        Assert.Equal(text, Localization.Get(key));
    }

    [Fact]
    public void Reports_a_repeated_key_and_a_broken_file_and_reads_the_rest()
    {
        File.WriteAllText(Path.Combine(Game.DataDirectory, "a.yaml"), "One:\n  en: first\nOne:\n  en: second\n");
        File.WriteAllText(Path.Combine(Game.DataDirectory, "b.yaml"), "Two: no languages\n");
        File.WriteAllText(Path.Combine(Game.DataDirectory, "c.yaml"), "Three:\n  en: third\n");
        var table = TextTable.Read(Game.DataDirectory);

        // The first entry of a repeated key wins, and the broken b.yaml doesn't stop c.yaml from
        // being read.
        Assert.Equal(
            ("first", "third", null),
            (table.Find("One", "en"), table.Find("Three", "en"), table.Find("Three", "de"))
        );
        Assert.Collection(
            table.Problems,
            first => Assert.StartsWith("a.yaml, line 3", first),
            second => Assert.StartsWith("b.yaml, line 1", second)
        );
    }
}
