/*
 * Cuts a text into runs of letters that share a face, shapes each run with HarfBuzz, and either
 * adds up the widths or draws the runs side by side. Measuring and drawing split a text the same
 * way, through a lookup that remembers the face found for each letter. Faces are added as letters
 * need them and stay until disposal. Shaping changes the size of a face's shared font, so one
 * instance must not be used from two threads at once.
 */
using System.Text;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Tarnwick.Desktop;

/// <summary>Shapes and draws text with the system's fonts, taking each letter from the first that has it.</summary>
sealed class Fonts(bool bold) : IDisposable
{
    const float MeasuringSize = 100;

    static readonly string[] Families = ["Noto Sans", "Segoe UI", "Helvetica Neue", "DejaVu Sans"];

    /// <summary>
    /// Order matters: the first face is the main one, searched first and used for letters that no
    /// font has.
    /// </summary>
    readonly List<Face> _faces = [];
    readonly Dictionary<Rune, Face> _faceOfLetter = [];

    SKFontStyle Style => bold ? SKFontStyle.Bold : SKFontStyle.Normal;

    /// <summary>The width at a font size of one.</summary>
    public float Measure(string text) =>
        Runs(text).Sum(run => run.Face.Shape(run.Text, MeasuringSize).Width) / MeasuringSize;

    public void Draw(SKCanvas canvas, string text, SKPoint start, float size, SKPaint paint)
    {
        foreach (var (face, letters) in Runs(text))
        {
            // Shaping also sets the font's size, so it must come before the font goes into the
            // blob.
            var shaped = face.Shape(letters, size);
            using var builder = new SKTextBlobBuilder();
            builder.AddPositionedRun([.. shaped.Codepoints.Select(glyph => (ushort)glyph)], face.Font, shaped.Points);
            using var blob = builder.Build();
            canvas.DrawText(blob, start.X, start.Y, paint);
            start.X += shaped.Width;
        }
    }

    public void Dispose()
    {
        foreach (var face in _faces)
        {
            face.Shaper.Dispose();
            face.Font.Dispose();
        }
    }

    /// <summary>
    /// The indices count UTF-16 units, so a letter outside the basic plane moves the end by two. An
    /// empty text gives no runs, and so a width of zero.
    /// </summary>
    IEnumerable<(Face Face, string Text)> Runs(string text)
    {
        Face? current = null;
        var (start, end) = (0, 0);
        foreach (var letter in text.EnumerateRunes())
        {
            var face = FaceOf(letter);
            if (current != null && face != current)
            {
                yield return (current, text[start..end]);
                start = end;
            }
            current = face;
            end += letter.Utf16SequenceLength;
        }
        if (current != null)
            yield return (current, text[start..]);
    }

    Face FaceOf(Rune letter)
    {
        if (_faceOfLetter.TryGetValue(letter, out var known))
            return known;

        if (_faces.Count == 0)
            Adopt(
                Families
                    .Select(family => SKFontManager.Default.MatchFamily(family, Style))
                    .FirstOrDefault(found => found != null)
            );
        // The answer is kept even when no font has the letter, so the system is searched once per
        // letter.
        return _faceOfLetter[letter] =
            _faces.Find(face => face.Font.ContainsGlyph(letter.Value)) ?? Adopt(Substitute(letter));
    }

    // Without the hints, Thai gets a typewriter face and Japanese gets Chinese letter forms.
    SKTypeface? Substitute(Rune letter) =>
        LineBreaks.IsThai((char)letter.Value)
            ? SKFontManager.Default.MatchCharacter("Noto Sans Thai", Style, ["th"], letter.Value)
            : SKFontManager.Default.MatchCharacter("Noto Sans CJK JP", Style, ["ja"], letter.Value);

    Face Adopt(SKTypeface? typeface)
    {
        // Only the very first adoption can get past this with null, and it then takes the default
        // typeface.
        if (typeface == null && _faces.Count > 0)
            return _faces[0];

        typeface ??= SKTypeface.Default;
        _faces.Add(
            new Face(new SKFont(typeface) { Subpixel = true, Hinting = SKFontHinting.Slight }, new SKShaper(typeface))
        );
        return _faces[^1];
    }

    sealed record Face(SKFont Font, SKShaper Shaper)
    {
        public SKShaper.Result Shape(string text, float size)
        {
            Font.Size = size;
            return Shaper.Shape(text, Font);
        }
    }
}
