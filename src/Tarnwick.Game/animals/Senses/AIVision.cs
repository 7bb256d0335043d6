namespace Tarnwick.Game;

/// <summary>An animal's eyes and ears, sharpened by the difficulty and dulled by the player's stealth.</summary>
sealed class AIVision : Component
{
    internal float _rayLength;

    /// <summary>Zero for an animal that does not hear.</summary>
    internal float _hearRange;
    internal LayerMask _rayLayer;
    internal SceneObject _visionCamera = null!;

    /// <summary>The full width of the view, in degrees.</summary>
    internal float _visionAngle;

    static float Keenness => SaveSystem.Instance.Difficulty.VisionCoef * SkillSystem.Instance.VisibilityCoef;

    /// <summary>Finds the first of the supplier's candidates that is heard or seen.</summary>
    public bool DetectTarget(IVisionTargetSupplier supplier, ref SceneObject? detected)
    {
        var eye = _visionCamera.Position;
        var keenness = Keenness;
        var candidates = supplier.GetTargets();
        for (var i = 0; i < candidates.Count; i++)
        {
            detected = candidates[i];
            var squaredDistance = Vector3.DistanceSquared(eye, detected.Position);
            if (_hearRange != 0 && squaredDistance <= _hearRange * _hearRange * keenness)
                return true;
            if (squaredDistance <= _rayLength * _rayLength * keenness && Sees(eye, detected, keenness))
                return true;
        }
        detected = null;
        return false;
    }

    bool Sees(Vector3 eye, SceneObject candidate, float keenness) =>
        _visionCamera.Faces(candidate.Position, _visionAngle * keenness)
        && Physics.Raycast(eye, MiddleOf(candidate) - eye, out var hit, _rayLength, _rayLayer, hitTriggers: false)
        && (hit.Collider.Object == candidate || hit.Collider.Object.Get<PlayerManager>() != null);

    // A creature's origin is at its feet, and a ray aimed there would end in the snow.
    static Vector3 MiddleOf(SceneObject creature) => creature.Get<Collider>()?.Bounds.Centre ?? creature.Position;
}
