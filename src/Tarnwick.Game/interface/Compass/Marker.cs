namespace Tarnwick.Game;

sealed class Marker : Component
{
    internal Image _icon = null!;
    internal Picture[] _iconsCollection = [];

    /// <summary>Sets the story's goal apart from the places that are always marked.</summary>
    internal SceneObject _questSign = null!;

    SceneObject? _targetTransform;
    Vector3 _lastTargetPos;

    /// <summary>On the ground plane. A target that is gone stays where it was first seen.</summary>
    public Vector2 Position
    {
        get
        {
            var position = _targetTransform.Exists() ? _targetTransform.Position : _lastTargetPos;
            return new Vector2(position.X, position.Z);
        }
    }

    public Image Image => _icon;

    public void Init(MarkerTypes type, SceneObject target)
    {
        _targetTransform = target;
        _lastTargetPos = target.Position;
        _icon.Picture = _iconsCollection[(int)type];
        _questSign.SetActive(type is MarkerTypes.QuestPoint or >= MarkerTypes.Quest_EnterGates);
    }
}
