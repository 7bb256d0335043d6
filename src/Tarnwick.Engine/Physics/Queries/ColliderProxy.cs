using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Tarnwick.Engine;

/// <summary>A collider's leaf in the tree. Its box may be roomier than the collider, so that small moves cost nothing.</summary>
sealed class ColliderProxy(Collider collider) : IDynamicTreeProxy
{
    public Collider Collider => collider;
    public int SetIndex { get; set; } = -1;
    public int NodePtr { get; set; } = DynamicTree.NullNode;
    public JVector Velocity => JVector.Zero;
    public JBoundingBox WorldBoundingBox { get; set; }
}
