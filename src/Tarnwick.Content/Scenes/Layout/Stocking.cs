namespace Tarnwick.Content;

/// <summary>Short ways to put finds into buildings and resources into the woods.</summary>
static class Stocking
{
    extension(Site building)
    {
        /// <summary>A spot on the floor of the building that stands on this site.</summary>
        public Spot OnFloor(double right, double ahead) => building.At(right, Builder.FloorTop, ahead);

        /// <summary>The heading of something inside that faces the door.</summary>
        public float FacingDoor => building.Heading + 180;
    }

    extension(Place place)
    {
        /// <summary>A cot that can be slept in.</summary>
        public void Cot(Spot at, float heading) => WorldTemplates.AddBed(place.Furnish(Furniture.Cot, at, heading), 0);

        /// <summary>A table, and the spot on top of it.</summary>
        public Site Table(Spot at, float heading)
        {
            var table = place.Furnish(Furniture.Table, at, heading);
            return new(table.Position + Vector3.Up * Furniture.TableHeight, heading);
        }

        /// <summary>Scenery that hangs on a wall, lies flat or stands on a table.</summary>
        public void Decorate(Mesh model, Spot at, float heading = 0) =>
            place.Furnish(model, at, heading, isSolid: false);
    }
}
