/*
 * Collects the contacts of one body with the solid colliders it could meet in the coming step. Its
 * convex colliders search the index for neighbours; a height field is first measured straight
 * below the shape's points, and other neighbours, or terrain that this did not settle, are met
 * piece by piece. A body with frozen rotation is treated as a walker: its contacts are then
 * thinned and some are tilted, and its footing is read from them.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Tarnwick.Engine;

/// <summary>Finds all that a body could reach within one step, so that nothing is fast enough to pass through.</summary>
sealed class ContactFinder
{
    /// <summary>A gap this small counts as touching.</summary>
    public const float Skin = 0.025f;

    const float LedgeRampRise = 0.75f;
    const float WallRise = 0.05f;

    readonly List<Contact> _contacts = [];

    /// <summary>The answer lasts until the next question.</summary>
    public List<Contact> Find(Body body, float seconds)
    {
        _contacts.Clear();
        for (var i = 0; i < body.Colliders.Count; i++)
            if (body.Colliders[i] is { IsTrigger: false, IsConvex: true } own)
                FindFor(body, own, seconds);
        if (body.FreezeRotation)
            FitToWalker(body);
        return _contacts;
    }

    void FindFor(Body body, Collider own, float seconds)
    {
        var halfDiagonal = Vector3.Distance(own.Box.Min, own.Box.Max) / 2;
        // Spin moves corners too, hence the half diagonal. At speed 10 without spin, 0.02 seconds
        // give a reach of 0.25.
        var reach = 2 * Skin + (body.Velocity.Length() + body.AngularVelocity.Length() * halfDiagonal) * seconds;
        var region = own.Box.Grown(reach);
        foreach (var other in Physics.Index.Within(region))
        {
            if (other.IsTrigger || other.Body == body || !Physics.LayersInteract(own.Object.Layer, other.Object.Layer))
                continue;
            // A hinged body meets only free bodies, so fixed or kinematic colliders around it
            // cannot jam it.
            if (body.Motion.IsHinged && other.Body is not { IsKinematic: false })
                continue;

            var pair = new Pair(own, other, reach, _contacts);
            if (other is HeightFieldCollider terrain && MeetTerrain(pair, terrain))
                continue;
            foreach (var piece in other.PiecesNear(region))
                MeetPiece(pair, piece, tumbles: !body.FreezeRotation);
        }
    }

    /// <summary>Settles corners, and anything that has sunk in, against the ground straight below. False leaves it to the triangles.</summary>
    static bool MeetTerrain(in Pair pair, HeightFieldCollider terrain)
    {
        var shape = pair.Own.Shape;
        // A shape without radius is done after its corners, even if none is in reach. A rounded
        // one is done only if a core point has sunk to the ground; otherwise its surface may still
        // touch, and the triangles decide.
        var isSettled = shape.Radius == 0;
        foreach (var point in shape.Points)
        {
            if (!terrain.TryMeasure(shape.Origin + point, out var touch) || (shape.Radius > 0 && touch.Gap > 0))
                continue;
            pair.Add(touch with { Gap = touch.Gap - shape.Radius });
            isSettled = true;
        }
        return isSettled;
    }

    static void MeetPiece(in Pair pair, in Convex piece, bool tumbles)
    {
        var shape = pair.Own.Shape;
        var nearest = shape.Measure(piece);
        // The nearest point is enough for a walker, which cannot tumble, and for a sphere.
        if (!pair.Add(nearest) || !tumbles || shape.Points.Count == 1)
            return;

        // One point cannot hold a log or a box still: it needs its ends, or the corners of the face it lies on.
        if (shape.Radius > 0)
        {
            for (var end = 0; end < shape.Points.Count; end++)
                pair.Add((shape with { Points = shape.Points.Slice(end, 1) }).Measure(piece));
            return;
        }
        if (nearest.Gap > Skin)
            return;
        // The manifold is built relative to the shape's origin, which is added back below; A lies
        // on this body and B on the piece.
        var patch = new CollisionManifold();
        var onPiece = nearest.Point - shape.Origin;
        patch.BuildManifold(
            shape,
            piece,
            JQuaternion.Identity,
            JQuaternion.Identity,
            JVector.Zero,
            piece.Origin - shape.Origin,
            onPiece + nearest.Normal * nearest.Gap,
            onPiece,
            -nearest.Normal
        );
        for (var i = 0; i < patch.Count; i++)
            pair.Add(
                new(
                    shape.Origin + (Vector3)patch.ManifoldB[i],
                    nearest.Normal,
                    Vector3.Dot(patch.ManifoldA[i] - patch.ManifoldB[i], nearest.Normal)
                )
            );
    }

    void FitToWalker(Body body)
    {
        // Nearest first, as IsSeam compares a contact only with nearer ones; the nearest itself
        // stays.
        _contacts.Sort(static (a, b) => a.Touch.Gap.CompareTo(b.Touch.Gap));
        for (var i = _contacts.Count - 1; i > 0; i--)
            if (IsSeam(i))
                _contacts.RemoveAt(i);

        // A limit of 45 degrees gives 0.707, while flat ground has a normal with a Y of 1.
        var leastRise = MathF.Cos(float.DegreesToRadians(body.MaxGripSlope));
        Vector3? footing = null;
        body.SteepSlope = null;
        for (var i = 0; i < _contacts.Count; i++)
        {
            var touch = _contacts[i].Touch;
            // The tests below read the tilted normal, so a low step can serve as footing.
            if (touch.Normal.Y < leastRise && IsLedge(_contacts[i], body.StepHeight, leastRise))
                _contacts[i] = _contacts[i] with { Touch = touch = touch with { Normal = RampUp(touch.Normal) } };
            // The most upright contact within 0.05 becomes the footing.
            if (touch.Gap <= 2 * Skin && touch.Normal.Y > (footing?.Y ?? leastRise))
                footing = touch.Normal;
            if (touch.Gap <= 2 * Skin && touch.Normal.Y > WallRise && touch.Normal.Y <= leastRise)
                body.SteepSlope = touch.Normal;
        }
        (body.Motion.Footing, body.IsSupported) = (footing, footing != null);
    }

    /// <summary>The edge of the next triangle or floorboard lies flush with a nearer surface, and must not trip the walker.</summary>
    bool IsSeam(int index)
    {
        const float Flush = 0.01f;

        // A point less than 0.01 in front of a nearer contact's plane counts as part of that
        // surface.
        for (var i = 0; i < index; i++)
            if (Vector3.Dot(_contacts[index].Touch.Point - _contacts[i].Touch.Point, _contacts[i].Touch.Normal) < Flush)
                return true;
        return false;
    }

    /// <summary>
    /// Looks down from step height above the feet, 0.06 in past the edge, for a top level enough to
    /// grip.
    /// </summary>
    static bool IsLedge(in Contact contact, float stepHeight, float leastRise)
    {
        const float Toehold = 0.06f;

        if (contact.Other is HeightFieldCollider || contact.Touch.Normal.Y < -0.01f)
            return false;
        var above = contact.Touch.Point - contact.Touch.Normal.Flat.Normalized * Toehold;
        above.Y = contact.Own.Box.Min.Y + stepHeight;
        return contact.Other.Raycast(above, -Vector3.UnitY, out var top, stepHeight) && top.Normal.Y >= leastRise;
    }

    /// <summary>
    /// Keeps the heading and unit length: 0.75 up leaves the square root of 0.4375, about 0.66,
    /// sideways.
    /// </summary>
    static Vector3 RampUp(Vector3 normal) =>
        (normal.Flat.Normalized * MathF.Sqrt(1 - LedgeRampRise * LedgeRampRise)).WithY(LedgeRampRise);

    readonly record struct Pair(Collider Own, Collider Other, float Reach, List<Contact> Found)
    {
        /// <summary>
        /// False tells MeetPiece that the nearest point is out of reach, so no other point needs
        /// measuring.
        /// </summary>
        public bool Add(in Touch touch)
        {
            if (touch.Gap > Reach)
                return false;
            Found.Add(new(Own, Other, touch));
            return true;
        }
    }
}
