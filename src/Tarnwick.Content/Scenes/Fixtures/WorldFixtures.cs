namespace Tarnwick.Content;

/// <summary>What every scene needs for its fires, shelters and notes, and the placing of what the player gathers.</summary>
static class WorldFixtures
{
    public static void AddTo(Place place)
    {
        new SceneObject("Bonfire save").Add(new BonfireSaveSystem { _bonfireTemplate = WorldTemplates.Bonfire });
        new SceneObject("Shelter save").Add(new ShelterSaveSystem { _shelterTemplate = WorldTemplates.Shelter });
        WorldScreens.NoteWindow(new SceneObject("Note UI"));
        WorldScreens.RecordWindow(new SceneObject("Record player UI"));

        // For whoever slips through the ground.
        place.OutOfLevel(place.Bounds.Centre.WithY(place.Bounds.Min.Y - 60), place.Bounds.Size.WithY(20) * 3);
    }

    extension(Place place)
    {
        public Tree FellableTree(TreeKind kind, Spot at)
        {
            var root = place.Add("Tree", at, place.AnyHeading);
            int variant = place.Random.Next(NatureModels.Variants);
            place.Crown(root.Position, NatureModels.Tree(kind, variant));
            return Breakables.AddTree(root, kind, variant);
        }

        /// <summary>A dead trunk that gives kindling without falling.</summary>
        public StaticTree DeadTree(Spot at) => Breakables.AddSnag(place.Add("Dead tree", at, place.AnyHeading));

        public Rock MineableRock(Ore ore, Spot at) =>
            Breakables.AddRock(
                place.Add($"{ore} rock", at, place.AnyHeading),
                ore,
                place.Random.Next(NatureModels.Variants)
            );

        public DestroyableCrate BreakableCrate(Spot at, float heading, params (Item Item, int Count)[] loot) =>
            Breakables.AddCrate(
                place.Add("Crate", at, heading),
                loot.Select(entry => new Slot(entry.Item, entry.Count))
            );

        /// <summary>Berries come on a bush. Give what is found only once <see cref="PickupTemplates.Never"/> as its hours.</summary>
        public CollectableResource Pickup(Item item, Spot at, int count = 1, int hours = PickupTemplates.UsualHours)
        {
            var root = place.Add(item.Name, at, place.AnyHeading);
            if (at.Height != null)
                return PickupTemplates.AddTo(root, item, count, hours);
            root.Rotation = Quaternion.FromTo(Vector3.Up, place.GroundNormal(at.OnMap)) * root.Rotation;
            return item == Items.Berries
                ? PickupTemplates.AddBerryBush(root, count, hours)
                : PickupTemplates.AddTo(root, item, count, hours);
        }

        /// <summary>A hearth that belongs to the scene. It is cold until the player feeds it.</summary>
        public Bonfire Campfire(Spot at)
        {
            var fire = WorldTemplates.AddCampfire(place.Add("Campfire", at));
            fire._isTutorialBonfire = true;
            place.Claim(at, radius: 2.5f);
            return fire;
        }

        /// <summary>A shelter that belongs to the scene, and never wears.</summary>
        public Shelter BoughShelter(Spot at, float heading = 0)
        {
            var shelter = WorldTemplates.AddShelter(place.Add("Shelter", at, heading));
            shelter._isPredefinedShelter = true;
            place.Claim(at, radius: 3);
            return shelter;
        }

        /// <summary>The daily chest, which stands at the first of its places until it is first restocked.</summary>
        public RandomChestHandler SupplyChest(params Spot[] places)
        {
            var chest = place.Add("Supply chest", places[0]).OnLayer(Layers.Container);
            chest.Show(GatheringModels.SupplyChest);
            chest.AddSolidBox((0, 0.4, 0), (1.15, 0.8, 0.75));
            chest.Add<Outline>();
            chest.Add(new ItemsContainer { _type = ContainerType.Random, _containerName = "Container_Supplies" });
            return place
                .Root.AddChild("Supply drops")
                .Add(
                    new RandomChestHandler
                    {
                        _randomContainerObject = chest,
                        _spawnPoints = [.. places.Select(at => place.Add("Supply drop", at, place.AnyHeading))],
                        _containersPresets = [.. ItemPresets.Chests],
                    }
                );
        }

        /// <summary>A volume that sends a player who falls into it back to where he came into the scene.</summary>
        public void OutOfLevel(Xyz centre, Xyz size)
        {
            var volume = place.Root.AddPoint("Out of level", centre).OnLayer(Layers.Zone);
            volume.AddTriggerBox(default, size);
            volume.Add<OutOfLevelDefender>();
        }

        float AnyHeading => place.Random.NextSingle() * 360;

        Vector3 GroundNormal(Vector2 at)
        {
            const float Step = 0.2f;
            return new Vector3(Fall(Vector2.UnitX * Step), 2 * Step, Fall(Vector2.UnitY * Step)).Normalized;

            float Fall(Vector2 way) => place.GroundHeight(at - way) - place.GroundHeight(at + way);
        }
    }
}
