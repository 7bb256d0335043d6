namespace Tarnwick.Desktop;

/// <param name="Margin">Clear pixels around the letters, for accents and the shadow.</param>
sealed record PaintedText(Raylib_cs.Texture2D Texture, int Margin)
{
    public Vector2 Size => new(Texture.Width, Texture.Height);

    public long Bytes => 4L * Texture.Width * Texture.Height;

    public int LastUsed { get; set; }
}
