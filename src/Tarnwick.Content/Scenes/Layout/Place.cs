namespace Tarnwick.Content;

/// <summary>One gameplay scene while it is being built. Each area of the game extends it with ways to place its things.</summary>
sealed class Place(SceneNames name)
{
    readonly Claims _claims = new();
    readonly List<Action> _finishingTouches = [];
    Canopy? _canopy;

    public SceneNames Name => name;

    public bool IsIndoor => name is SceneNames.SCENE_02 or SceneNames.SCENE_04;

    /// <summary>Holds everything that is laid out.</summary>
    public SceneObject Root { get; } = new("World");

    /// <summary>For variety in the layout; it gives the same numbers at every load.</summary>
    public Random Random { get; } = new((int)name);

    /// <summary>Encloses everywhere that the player can get to.</summary>
    public Bounds Bounds { get; set; } = Bounds.Around(Vector3.Zero, new(60));

    /// <summary>Degrees colder than the home valley.</summary>
    public float ExtraCold { get; set; }

    /// <summary>The first is also where a game that starts in this scene begins.</summary>
    public List<Arrival> Arrivals { get; } = [];

    /// <summary>Open ground to which a player who is stuck can be moved.</summary>
    public List<Vector3> StuckPoints { get; } = [];

    /// <summary>The whole story; the quests that run here get their points and objects from this place.</summary>
    public Questline Quests { get; } = new();

    /// <summary>The boxes round the buildings, in which not even grass comes through.</summary>
    public List<Bounds> Footprints { get; } = [];

    /// <summary>The height of the ground over the map. Indoors it is the floor, at zero.</summary>
    public Func<Vector2, float> GroundHeight { get; set; } = _ => 0;

    /// <summary>Over which the birds fly.</summary>
    public Canopy Canopy => _canopy ??= new SceneObject("Canopy", Root).Add(new Canopy());

    /// <summary>Notes the crown of a tree that stands at the foot, so that birds fly over it.</summary>
    public void Crown(Vector3 foot, TreeModel model, float scale = 1)
    {
        var (low, high) = (model.Mesh.Bounds.Min, model.Mesh.Bounds.Max);
        float radius = MathF.Max(MathF.Max(-low.X, high.X), MathF.Max(-low.Z, high.Z)) * scale;
        Canopy.Add(foot, radius, foot.Y + high.Y * scale);
    }

    public Vector3 Resolve(Spot at) => at.OnMap.AtHeight(at.Height ?? GroundHeight(at.OnMap));

    /// <summary>An empty object to build on.</summary>
    public SceneObject Add(string objectName, Spot at, float heading = 0) =>
        new(objectName, Root) { Position = Resolve(at), EulerAngles = new(0, heading, 0) };

    public SceneObject Put(Template template, Spot at, float heading = 0) =>
        template.Instantiate(Resolve(at), Quaternion.Euler(0, heading, 0), Root);

    public void Arrive(SceneNames from, Site at)
    {
        Arrivals.Add(new(from, Resolve(at), at.Heading));
        StuckPoints.Add(Resolve(at));
        Claim(at, radius: 3);
    }

    /// <summary>Keeps the forest and the scattered rocks off this ground.</summary>
    public void Claim(Spot at, float radius) => _claims.Add(at.OnMap, radius);

    public bool IsClaimed(Vector2 point, float margin = 0) => _claims.Cover(point, margin);

    /// <summary>For what fills the ground that is left once the layout and the story have placed their things.</summary>
    public void Finally(Action touch) => _finishingTouches.Add(touch);

    public void FinishLayout()
    {
        // Nothing grows on what has been placed, whether or not it claimed its ground.
        foreach (var placed in Root.Children)
            Claim(placed.Position, radius: 1);
        foreach (var touch in _finishingTouches)
            touch();
    }
}
