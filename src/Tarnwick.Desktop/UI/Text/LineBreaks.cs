namespace Tarnwick.Desktop;

/// <summary>Where a line may end. Japanese and Thai are written without spaces, and need rules of their own.</summary>
static class LineBreaks
{
    const string NeverFirst = "、。，．・：；？！ー）」』】〉ぁぃぅぇぉっゃゅょァィゥェォッャュョ々…,.!?:;)%ๆฯ";
    const string NeverLast = "（「『【〈(";

    // Without a dictionary, the letters that can only begin or end a syllable are the safe places in Thai.
    const string ThaiSyllableStarts = "เแโใไ";
    const string ThaiSyllableEnds = "ะำๆ์";

    /// <summary>The pieces of one paragraph that stay whole, each with the spaces after it.</summary>
    public static List<string> Split(string paragraph)
    {
        List<string> pieces = [];
        var start = 0;
        for (var i = 1; i < paragraph.Length; i++)
        {
            if (!MayBreak(paragraph[i - 1], paragraph[i]))
                continue;

            pieces.Add(paragraph[start..i]);
            start = i;
        }
        pieces.Add(paragraph[start..]);
        return pieces;
    }

    public static bool IsThai(char letter) => letter is >= '\u0E00' and <= '\u0E7F';

    static bool IsJapanese(char letter) => letter is (>= '\u3000' and <= '\u9FFF') or (>= '\uFF00' and <= '\uFFEF');

    static bool MayBreak(char before, char after)
    {
        if (after == ' ' || NeverFirst.Contains(after) || NeverLast.Contains(before))
            return false;

        return before == ' '
            || (before == '-' && char.IsLetter(after))
            || IsJapanese(before)
            || IsJapanese(after)
            || ThaiSyllableStarts.Contains(after)
            || ThaiSyllableEnds.Contains(before);
    }
}
