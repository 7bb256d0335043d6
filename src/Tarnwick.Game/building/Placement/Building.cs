namespace Tarnwick.Game;

/// <summary>A base for structures that look after their own save.</summary>
abstract class Building : Component
{
    public abstract void OnInteraction();

    public abstract void Save();

    public abstract void Load();

    public abstract void OnDestroy();
}
