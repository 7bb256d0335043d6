namespace Tarnwick.Game;

/// <summary>The leaf of a built door, which swings away from the player as he comes up to it and shuts behind him.</summary>
sealed class HouseDoor : Component
{
    const float OpenSquaredMetres = 3.2f;
    const float OpenDegrees = 95;
    const float DegreesPerSecond = 260;

    internal SceneObject _leaf = null!;
    internal AudioSource _source = null!;
    internal AudioClip _creak = null!;

    float _angle;
    float _target;

    protected override void EveryFrame()
    {
        if (this.SquaredDistanceToPlayer() > OpenSquaredMetres)
            _target = 0;
        else if (_target == 0)
        {
            _target = MathF.CopySign(OpenDegrees, Object.ToLocal(PlayerManager.Instance.Object.Position).Z);
            if (SoundSystem.Instance.IsActive)
                _source.PlayOneShot(_creak);
        }
        if (_angle == _target)
            return;
        _angle = Maths.MoveTowards(_angle, _target, DegreesPerSecond * Time.Delta);
        _leaf.LocalEulerAngles = new Vector3(0, _angle, 0);
    }
}
