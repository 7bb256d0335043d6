namespace Tarnwick.Content;

/// <summary>Where to put something: <c>(x, z)</c> means on the ground there, <c>(x, y, z)</c> exactly there.</summary>
readonly record struct Spot(Vector2 OnMap, float? Height = null)
{
    public static implicit operator Spot((double X, double Z) at) => new(new((float)at.X, (float)at.Z));

    public static implicit operator Spot((double X, double Y, double Z) at) =>
        new(new((float)at.X, (float)at.Z), (float)at.Y);

    public static implicit operator Spot(Vector2 at) => new(at);

    public static implicit operator Spot(Vector3 at) => new(at.XZ, at.Y);

    public static Spot operator +(Spot spot, (double East, double North) offset) =>
        spot with
        {
            OnMap = spot.OnMap + new Vector2((float)offset.East, (float)offset.North),
        };
}
