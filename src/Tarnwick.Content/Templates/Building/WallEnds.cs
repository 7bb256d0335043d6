using static Tarnwick.Content.HouseGrid;

namespace Tarnwick.Content;

/// <summary>
/// Shows a log wall's ends only where no wall of logs carries straight on from it. There the end's overhangs lie
/// within the other wall's logs, and so do its lids if the two stand level, and a software renderer spends as long on
/// a hidden triangle as on a seen one: in a long wall they were most of its triangles.
/// </summary>
/// <remarks>On the skin's model, which is destroyed when the piece takes another skin.</remarks>
sealed class WallEnds : Component
{
    // Floors follow the ground, so walls on neighbouring floors may stand a few millimetres apart in height. An
    // overhang keeps 28 mm clear of its log's sides; lids between walls that do not stand level would leave the logs
    // open.
    const float OverhangReach = 0.02f;
    const float Level = 0.0005f;
    const float InLine = 0.9999f;

    static List<WallEnds> Standing => field ??= [];

    // Counts walls of logs coming and going, so that each looks at its neighbours again only then.
    static int _changes;

    /// <summary>At +x and at -x.</summary>
    internal SceneObject[] _lids = [];

    /// <inheritdoc cref="_lids"/>
    internal SceneObject[] _overhangs = [];

    /// <summary>Only a wall with the same ends is as high, with logs along all of this one's.</summary>
    internal WallEnd? _model;

    ConstructionObject? _piece;
    readonly WallEnds?[] _carriedOnBy = new WallEnds?[2];
    int _seenChanges = -1;
    bool _wasUp;

    protected override void WhenEnabled()
    {
        _piece = Object.GetInParents<ConstructionObject>();
        Standing.Add(this);
        _changes++;
    }

    protected override void WhenDisabled()
    {
        Standing.Remove(this);
        _changes++;
    }

    protected override void EveryFrame()
    {
        // A piece that is taken down shrinks away from its neighbours at once, and shows its own ends as it goes.
        bool hasLostOne = Array.Exists(_carriedOnBy, wall => wall is not null && !wall.IsUp);
        if (_seenChanges == _changes && !hasLostOne && _wasUp == IsUp)
            return;
        (_seenChanges, _wasUp) = (_changes, IsUp);
        for (int end = 0; end < _carriedOnBy.Length; end++)
        {
            var (wall, rise) = IsUp ? WallAt(end) : default;
            _carriedOnBy[end] = wall;
            _overhangs[end].SetActive(wall is null);
            _lids[end].SetActive(wall is null || MathF.Abs(rise) > Level);
        }
    }

    // A skin that the piece does not take goes at the end of the frame.
    bool IsUp => IsActiveAndEnabled && !Object.IsDoomed && _piece is not { IsBeingRemoved: true };

    Vector3 EndPoint(int end) =>
        Vector3.Transform(new Vector3(end == 0 ? HalfTile : -HalfTile, 0, 0), Object.WorldMatrix);

    // Another wall of logs as high, in line with this one, with an end of its own where this one ends; and how much
    // higher it stands.
    (WallEnds? Wall, float Rise) WallAt(int end)
    {
        var point = EndPoint(end);
        foreach (var wall in Standing)
        {
            if (
                wall == this
                || wall._model?.Overhangs != _model?.Overhangs
                || !wall.IsUp
                || MathF.Abs(Vector3.Dot(wall.Object.Right, Object.Right)) < InLine
            )
                continue;
            for (int its = 0; its < 2; its++)
            {
                var apart = wall.EndPoint(its) - point;
                if (new Vector2(apart.X, apart.Z).Length() < Level && MathF.Abs(apart.Y) < OverhangReach)
                    return (wall, apart.Y);
            }
        }
        return default;
    }
}
