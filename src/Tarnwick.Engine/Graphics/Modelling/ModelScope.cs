namespace Tarnwick.Engine;

/// <summary>Finishes everything that was added inside a <c>using</c> block when the block ends.</summary>
public readonly struct ModelScope(ModelBuilder model, Action<ModelPart> finish) : IDisposable
{
    readonly int _start = model.Facets.Count;

    public void Dispose() => finish(model.PartFrom(_start));
}
