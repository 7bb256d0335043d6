namespace Tarnwick.Tests;

/// <summary>An empty world with ways to put ground and things into it.</summary>
public abstract class PhysicsStage
{
    // Far from the origin, where careless sums lose their precision.
    protected static readonly Vector3 Middle = new(400, 0, 300);

    protected PhysicsStage() => ProcessState.Reset();

    protected static void Run(float seconds, Action? everyStep = null)
    {
        for (var step = 0; step < seconds / Time.FixedStep; step++)
        {
            everyStep?.Invoke();
            GameLoop.RunFrame(Time.FixedStep);
        }
    }

    /// <summary>Eighty metres square; the height is given over offsets from the middle.</summary>
    protected static HeightFieldCollider Terrain(Func<float, float, float> height)
    {
        var heights = new float[41, 41];
        for (var x = 0; x <= 40; x++)
        for (var z = 0; z <= 40; z++)
            heights[x, z] = height(x * 2 - 40, z * 2 - 40);
        return At(-40, 0, -40).Add(new HeightFieldCollider { Heights = heights, CellSize = 2 });
    }

    protected static SceneObject At(float x, float y, float z) =>
        new("Thing") { Position = Middle + new Vector3(x, y, z) };

    protected static BoxCollider Block(float x, float y, float z, Vector3 size) =>
        At(x, y, z).Add(new BoxCollider { Size = size });

    protected static Body Walker(float x, float feet, float z)
    {
        var walker = At(x, feet + 0.9f, z);
        walker.Add(
            new CapsuleCollider
            {
                Radius = 0.35f,
                Height = 1.8f,
                Friction = 0,
            }
        );
        return walker.Add(
            new Body
            {
                FreezeRotation = true,
                MaxGripSlope = 48,
                StepHeight = 0.47f,
                Drag = 4,
            }
        );
    }
}
