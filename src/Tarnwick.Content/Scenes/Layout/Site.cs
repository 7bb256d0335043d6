namespace Tarnwick.Content;

/// <summary>A spot and a heading: the frame in which a building or a set piece, and what belongs to it, is laid out.</summary>
readonly record struct Site(Spot Spot, float Heading = 0)
{
    public static implicit operator Spot(Site site) => site.Spot;

    /// <summary>So many metres to the right of the site and ahead of it.</summary>
    public Spot At(double right, double ahead) =>
        Spot with
        {
            OnMap = Spot.OnMap + (Quaternion.Euler(0, Heading, 0) * new Vector3((float)right, 0, (float)ahead)).XZ,
        };

    /// <summary>Also so many metres above it, which needs a site whose own height is given.</summary>
    public Spot At(double right, double up, double ahead) =>
        At(right, ahead) with
        {
            Height = Spot.Height!.Value + (float)up,
        };

    public Site Moved(double right, double ahead, float turn = 0) => new(At(right, ahead), Heading + turn);
}
