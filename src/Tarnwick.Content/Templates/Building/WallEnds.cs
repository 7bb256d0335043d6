using static Tarnwick.Content.HouseGrid;

namespace Tarnwick.Content;

/// <summary>
/// Shows a log wall's ends only where no wall of logs carries straight on from it. There the end's lids and stubs would
/// lie within the other wall's logs, and a software renderer spends as long on a hidden triangle as on a seen one: in a
/// long wall they were most of its triangles.
/// </summary>
/// <remarks>On the skin's model, which is destroyed when the piece takes another skin.</remarks>
sealed class WallEnds : Component
{
    const float SamePointMetres = 0.05f;

    static List<WallEnds> Standing => field ??= [];

    // Counts walls of logs coming and going, so that each looks at its neighbours again only then.
    static int _changes;

    /// <summary>At +x and at -x, each as <see cref="PieceModels.EndOf"/> gives it.</summary>
    internal SceneObject[] _ends = [];

    /// <summary>The model of both ends: only a wall with the same ends is as high, with logs along all of this one's.</summary>
    internal Mesh? _model;

    ConstructionObject? _piece;
    readonly WallEnds?[] _carriedOnBy = new WallEnds?[2];
    int _seenChanges = -1;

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
        // A piece that is taken down shrinks away from its neighbours at once.
        bool hasLostOne = Array.Exists(_carriedOnBy, wall => wall is not null && !wall.IsUp);
        if (_seenChanges == _changes && !hasLostOne)
            return;
        _seenChanges = _changes;
        for (int end = 0; end < _ends.Length; end++)
        {
            _carriedOnBy[end] = IsUp ? WallAt(end) : null;
            _ends[end].SetActive(_carriedOnBy[end] is null);
        }
    }

    bool IsUp => IsActiveAndEnabled && _piece is not { IsBeingRemoved: true };

    Vector3 EndPoint(int end) =>
        Vector3.Transform(new Vector3(end == 0 ? HalfTile : -HalfTile, 0, 0), Object.WorldMatrix);

    // Another wall of logs as high, in line with this one, with an end of its own where this one ends.
    WallEnds? WallAt(int end)
    {
        var point = EndPoint(end);
        foreach (var wall in Standing)
            if (
                wall != this
                && wall._model == _model
                && wall.IsUp
                && MathF.Abs(Vector3.Dot(wall.Object.Right, Object.Right)) > 0.999f
                && (
                    Vector3.Distance(wall.EndPoint(0), point) < SamePointMetres
                    || Vector3.Distance(wall.EndPoint(1), point) < SamePointMetres
                )
            )
                return wall;
        return null;
    }
}
