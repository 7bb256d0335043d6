namespace Tarnwick.Content;

/// <summary>What all four puzzles share: the camera, its light, and the trigger that offers the puzzle.</summary>
static class CloseUp
{
    static readonly AnimationGraph Lighting = new AnimationGraph()
        .State("Dark", AnimationClip.Still)
        .State(
            "Lit",
            new AnimationClip(1, looping: true).Drive<Light>(
                AnimationClip.Self,
                "Intensity",
                (light, value) => light.Intensity = value,
                (0, 1.25f)
            )
        )
        .Switch("Dark", "Lit", MiniGame.AppearState, fade: 0.5f);

    /// <summary>Adds the puzzle to an object, with a camera that looks straight ahead from <paramref name="eye"/>.</summary>
    public static T AddPuzzle<T>(this SceneObject root, T puzzle, Template window, Xyz eye, Xyz centre, Xyz size)
        where T : MiniGame
    {
        var camera = root.AddPoint("Close-up", eye);
        puzzle._camera = camera.Add(
            new VirtualCamera
            {
                Priority = 10,
                FieldOfView = 50,
                NearClip = 0.05f,
                BlendSeconds = 0.6f,
                Enabled = false,
            }
        );
        var light = camera.AddLamplight(Palette.White, (-0.35, 0.35, 0), range: 5, intensity: 0);
        puzzle._closeUpLightAnimator = light.Object.Add(new Animator { Graph = Lighting });
        puzzle._interactionCollider = root.OnLayer(Layers.MiniGame).AddTriggerBox(centre, size, isOn: false);
        puzzle._uiTemplate = window;
        return root.Add(puzzle);
    }

    public static void Needs(
        this MiniGame puzzle,
        Item item,
        int count,
        LocalizationIDs refusal,
        bool usesThemUp = false
    )
    {
        puzzle._useInventoryCheck = true;
        puzzle._itemsToCheck = new MiniGameItemNeeds([item], [count], usesThemUp);
        puzzle.ThoughtNotReady_Code = refusal.ToString();
    }

    /// <summary>A collider by which the pointer takes hold of a piece.</summary>
    public static Collider AddGrip(this SceneObject piece, Xyz size) =>
        piece.OnLayer(Layers.MiniGame).AddTriggerBox(default, size, isOn: false);

    /// <summary>An arrow that shows the drag to be made, over and over.</summary>
    public static SceneObject AddDragHint(this SceneObject root, Vector3 from, Vector3 to)
    {
        var hint = root.AddModel("Hint", PuzzleModels.PointingHand, from + Vector3.Back * 0.08f).Hidden();
        hint.Require<MeshRenderer>().CastsShadows = false;
        var drag = new AnimationClip(1.5f, looping: true).Move(
            AnimationClip.Self,
            (0, Vector3.Zero),
            (0.2f, Vector3.Zero),
            (0.75f, to - from),
            (0.95f, to - from)
        );
        hint.Add(new Animator { Graph = AnimationGraph.Of(drag) });
        return hint;
    }
}
