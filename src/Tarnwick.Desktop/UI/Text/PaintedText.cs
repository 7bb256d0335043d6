namespace Tarnwick.Desktop;

/// <param name="Margin">Clear pixels around the letters, for accents and the shadow.</param>
/// <param name="Ink">The part of the picture that is not clear, in its pixels from the top left, with a clear pixel
/// round it: all that a quad must cover for the text to look the same.</param>
sealed record PaintedText(Raylib_cs.Texture2D Texture, int Margin, PixelBox Ink)
{
    public Vector2 Size => new(Texture.Width, Texture.Height);

    public long Bytes => 4L * Texture.Width * Texture.Height;

    public int LastUsed { get; set; }
}
