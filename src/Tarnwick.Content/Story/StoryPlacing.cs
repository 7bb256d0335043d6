namespace Tarnwick.Content;

/// <summary>Ways to put the story's own things into a place.</summary>
static class StoryPlacing
{
    /// <summary>Hours after which the supplies that a quest depends on lie there again.</summary>
    const int RestockHours = 3;

    public static Vector3 Above(this SceneObject thing, float metres) => thing.Position + Vector3.Up * metres;

    extension(Place place)
    {
        public Quest LeadTo(StoryQuest quest, Spot at, float metres) =>
            place.Quests.LeadTo(quest, place.Add($"Point of {quest}", at), metres);

        /// <summary>The quest's things turn up, when it begins, at some of the given spots.</summary>
        public void Scatter(StoryQuest quest, Item item, int count, params Spot[] spots)
        {
            var holder = place.Add($"Places for {quest}", spots[0]);
            foreach (var spot in spots)
            {
                place.Add("Place", spot, place.Random.Next(360)).SetParent(holder);
                place.Claim(spot, radius: 2);
            }
            var objects = place.Quests[quest].QuestObjects;
            objects.ItemsRandomPointsHolder = holder;
            objects.Items =
            [
                .. spots.Take(count).Select(spot => place.Pickup(item, spot, hours: PickupTemplates.Never)),
            ];
            foreach (var thing in objects.Items)
                thing.Object.Hidden().LocalScale = new Vector3(1.6f);
        }

        /// <summary>Something a quest cannot be finished without. However it is lost or used up, more comes.</summary>
        public void Supply(Item item, int count, Spot at) => place.Pickup(item, at, count, RestockHours);

        /// <summary>Shuts the way on while a quest runs; the next quest, which lies beyond it, opens it again.</summary>
        public void HoldBack(StoryQuest quest)
        {
            var onward = Questline.SceneOf(quest + 1);
            var exit = place
                .Root.GetAllInChildren<TransitionObject>(includeInactive: true)
                .Single(exit => exit.TargetScene == onward);
            place.Quests[quest].DisabledTransition = exit;
            place.Quests[quest + 1].EnabledTransition = exit;
        }

        /// <summary>
        /// Something that bars the way ahead of a site until a quest clears it. The rescue of a stuck player always ends on
        /// the near side, so it is no way past, and is the way back for whoever has climbed over.
        /// </summary>
        /// <param name="clear">The box about it in which nothing may be built.</param>
        public void Obstacle(Site site, Vector3 clear)
        {
            var (at, ahead) = (place.Resolve(site), Quaternion.Euler(0, site.Heading, 0) * Vector3.Forward);
            place.StuckPoints.RemoveAll(point => Vector3.Dot(point - at, ahead) > 0);
            place.NoBuilding(site, clear);
        }

        /// <returns>Its top, to lay something on.</returns>
        public Vector3 ChoppingBlock(Spot at) =>
            place.Furnish(StoryModels.ChoppingBlock, at).Above(StoryModels.BlockHeight);

        /// <summary>One of the story's notes, on a packing case of its own.</summary>
        public void LeaveNote(QuestItem note, Site site)
        {
            var stand = place.Furnish(StoryModels.NoteCase, site, site.Heading);
            stand.AddLamplight(
                Palette.Lamplight,
                (0.22, StoryModels.CaseHeight + 0.25, 0.15),
                range: 3,
                intensity: 0.7f
            );
            place.Pickup(note, stand.Above(StoryModels.CaseHeight + 0.01f), hours: PickupTemplates.Never);
        }
    }
}
