namespace Tarnwick.Engine;

/// <summary>A collider that is a point or a line grown by a radius.</summary>
public abstract class RoundCollider : Collider
{
    public Vector3 Center
    {
        get;
        set => Change(ref field, value);
    }

    public float Radius
    {
        get;
        set => Change(ref field, value);
    } = 0.5f;
}
