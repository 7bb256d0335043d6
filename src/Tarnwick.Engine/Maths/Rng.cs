namespace Tarnwick.Engine;

/// <summary>The game's one source of chance. The same seed and input give the same game.</summary>
public static class Rng
{
    static Random Source
    {
        get => field ??= new(0);
        set;
    }

    /// <summary>In [0, 1).</summary>
    public static float Value => Source.NextSingle();

    public static Vector3 InsideUnitSphere => InsideUnitBall(depth: 1);

    public static void Seed(int seed) => Source = new(seed);

    /// <summary>An empty range gives its minimum.</summary>
    public static int Range(int min, int maxExclusive) => maxExclusive > min ? Source.Next(min, maxExclusive) : min;

    public static float Range(float min, float max) => min + (max - min) * Value;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    static Vector3 InsideUnitBall(float depth)
    {
        while (true)
            if (new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-depth, depth)) is var point && point.Length() <= 1)
                return point;
    }
}
