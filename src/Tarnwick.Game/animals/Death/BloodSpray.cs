namespace Tarnwick.Game;

static class BloodSpray
{
    /// <summary>Throws drops from above a point; each stamps the ground where it lands.</summary>
    public static void Throw(Template drop, int count, Vector3 origin)
    {
        for (var i = 0; i < count; i++)
        {
            var offset = new Vector3(Rng.Range(-0.1f, 0.1f), Rng.Range(2f, 3f), Rng.Range(-0.1f, 0.1f));
            var body = drop.Instantiate(origin + offset, Quaternion.Identity).Require<Body>();
            body.Velocity = new Vector3(Rng.Range(-3f, 4f), Rng.Range(0f, 2f), Rng.Range(-3f, 3f));
        }
    }
}
