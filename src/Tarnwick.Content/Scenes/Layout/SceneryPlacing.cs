/*
 * Stands models in a place at a spot and heading; props also record a footprint and claim their
 * ground, while furniture relies on the 1 m circle that FinishLayout claims round whatever is
 * directly under Root.
 */
namespace Tarnwick.Content;

static class SceneryPlacing
{
    extension(Place place)
    {
        public SceneObject Stand(Prop prop, Site site) => place.Stand(prop, site.Spot, site.Heading);

        public SceneObject Stand(Prop prop, Spot at, float heading = 0)
        {
            var placed = place.Add(prop.Name, at, heading);
            prop.BuildOn(placed);
            place.Footprints.Add(prop.Mesh.Bounds.Transformed(placed.WorldMatrix));
            // Extents of 3 by 4 on the map claim 5 m round the spot; a very large prop claims no
            // more than 15 m.
            place.Claim(at, MathF.Min(prop.Mesh.Bounds.Extents.XZ.Length(), 15));
            return placed;
        }

        /// <summary>A plain model as scenery, solid within its bounds unless it is only for looking at.</summary>
        public SceneObject Furnish(Mesh model, Spot at, float heading = 0, bool isSolid = true)
        {
            var placed = place.Add("Furniture", at, heading);
            placed.Show(model).DrawDistance = 60;
            if (isSolid)
                placed.Add(new BoxCollider { Center = model.Bounds.Centre, Size = model.Bounds.Size });
            return placed;
        }

        /// <summary>Poles at the given spots, with sagging wires between them.</summary>
        public void PowerLine(params Spot[] poles)
        {
            var tops = new SceneObject[poles.Length];
            for (var i = 0; i < poles.Length; i++)
            {
                // Runs from the previous pole to the next, or from or to the pole itself at an end
                // of the line, so a pole at a corner faces between its two spans: with poles at
                // (0, 0), (0, 40) and (40, 40), the middle one faces along (40, 40).
                var along = poles[Math.Min(i + 1, poles.Length - 1)].OnMap - poles[Math.Max(i - 1, 0)].OnMap;
                tops[i] = place.Stand(Props.PowerPole, poles[i], along.AtHeight(0).Yaw);
            }
            var wires = new ModelBuilder();
            foreach (var (from, to) in tops.Zip(tops[1..]))
            foreach (var side in (ReadOnlySpan<float>)[-0.95f, 0.95f])
            {
                var insulator = new Vector3(side, Props.PowerPoleHeight, 0);
                wires.Tube(Palette.Soot, Sagging(from.ToWorld(insulator), to.ToWorld(insulator)), 0.025, 3);
            }
            place.Add("Wires", Vector3.Zero).Show(wires.Build()).CastsShadows = false;
        }
    }

    /// <summary>
    /// Seven points that sag by half a sine wave: nothing at the ends, 0.55 m at i = 1 and 1.1 m in
    /// the middle, however long the span.
    /// </summary>
    static Xyz[] Sagging(Vector3 from, Vector3 to) =>
        [
            .. Enumerable
                .Range(0, 7)
                .Select(i => (Xyz)(Vector3.Lerp(from, to, i / 6f) + Vector3.Down * 1.1f * float.SinPi(i / 6f))),
        ];
}
