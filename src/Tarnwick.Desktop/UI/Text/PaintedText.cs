namespace Tarnwick.Desktop;

/// <param name="Size">Its own pixels, which fill the texture from its bottom left: all of it, or all but its top row, its
/// right column or both.</param>
/// <param name="Margin">Clear pixels around the letters, for accents and the shadow.</param>
/// <param name="Ink">The part of the picture that is not clear, in its own pixels from their top left, with a clear pixel
/// round it: all that a quad must cover for the text to look the same.</param>
sealed record PaintedText(Raylib_cs.Texture2D Texture, Vector2 Size, int Margin, PixelBox Ink)
{
    /// <summary>The share of the texture that the text fills, with y up.</summary>
    public Rect Share => new(0, 0, Size.X / Texture.Width, Size.Y / Texture.Height);

    public long Bytes => 4L * Texture.Width * Texture.Height;

    public int LastUsed { get; set; }
}
