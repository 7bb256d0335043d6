namespace Tarnwick.Game;

/// <summary>Where an object stood in its parent, so that it can be put back after it has been thrown about.</summary>
readonly struct RestingPlace(SceneObject thing)
{
    readonly SceneObject? _parent = thing.Parent;
    readonly Vector3 _position = thing.LocalPosition;
    readonly Quaternion _rotation = thing.LocalRotation;

    public void PutBack()
    {
        thing.SetParent(_parent);
        (thing.LocalPosition, thing.LocalRotation) = (_position, _rotation);
    }
}
