namespace Tarnwick.Game;

/// <summary>Runs open water through a loop of frames.</summary>
sealed class WaterAnim2 : Component
{
    /// <summary>The level surface, coloured for each frame.</summary>
    public Mesh[] Textures = [];

    /// <summary>The same frames with their facets tilted into ripples, which catch the light.</summary>
    public Mesh[] NormalTextures = [];
    public bool NormalMapOn;
    public int fps;

    MeshRenderer _surface = null!;
    int _counter;

    protected override void WhenStarted()
    {
        _surface = Object.Require<MeshRenderer>();
        CallRepeatedly(nameof(Increment), 0, 1f / fps);
    }

    void Increment()
    {
        _counter = (_counter + 1) % Textures.Length;
        _surface.Mesh = (NormalMapOn ? NormalTextures : Textures)[_counter];
    }
}
