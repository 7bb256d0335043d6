namespace Tarnwick.Game;

/// <summary>Trunks, fragments, planks and loot stand still until they are let go, and are frozen again once they lie.</summary>
static class LooseBodies
{
    public static void Release(this Body body, Vector3 velocity = default, Vector3 spin = default)
    {
        body.IsKinematic = false;
        body.UseGravity = true;
        body.Velocity = velocity;
        body.AngularVelocity = spin;
    }

    public static void Freeze(this Body body)
    {
        body.Velocity = body.AngularVelocity = Vector3.Zero;
        body.IsKinematic = true;
        body.UseGravity = false;
    }
}
