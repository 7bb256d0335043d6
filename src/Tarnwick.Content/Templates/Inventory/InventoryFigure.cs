/*
 * Assembles a figure from separate meshes and films it with a camera of its own into the picture
 * of a UI image. Build makes the joints and hangs tools, weapons, clothes and bags on them, mostly
 * hidden, then gives InventoryCharacter the arrays through which it can show them. Stances
 * supplies an animation graph with one breathing pose for each thing held. The clips address
 * joints by name, so the names given in Build and those used in Breathing must stay the same.
 */
namespace Tarnwick.Content;

/// <summary>The jointed figure of the inventory screen, with everything it can wear and hold, and its own camera.</summary>
static class InventoryFigure
{
    /// <summary>
    /// The state to which each holding state returns once its flag is cleared.
    /// </summary>
    const string EmptyHands = "Empty";
    const float BreathSeconds = 4;

    /// <summary>
    /// A one-handed stance leaves the left arm hanging as here, with the sign of z reversed.
    /// </summary>
    static readonly Stance AtEase = new(Arm: new(2, 0, 8), Forearm: new(-14, 0, 0), Grip: default);
    static readonly Stance WithTool = new(Arm: new(4, 0, 12), Forearm: new(-78, 14, 0), Grip: new(0, 35, -8));
    static readonly Stance WithTorch = new(Arm: new(-14, 0, 18), Forearm: new(-88, 16, 0), Grip: new(10, 0, 0));
    static readonly Stance WithPistol = new(Arm: new(2, 0, 12), Forearm: new(-48, 26, 0), Grip: default);
    static readonly Stance WithBow = new(Arm: new(0, 0, 14), Forearm: new(-72, 28, 0), Grip: new(-12, 30, 0));
    static readonly Stance WithLongGun = new(
        Arm: new(-8, 0, 10),
        Forearm: new(-70, -24, 0),
        Grip: new(-44, -56, 0),
        IsTwoHanded: true
    );

    /// <summary>Stands the figure under an image, which then shows it.</summary>
    public static InventoryCharacter Build(Image portrait)
    {
        var studio = portrait.Object.AddChild("Studio");
        var figure = studio.AddChild("Figure");
        // Only the figure is turned; the camera hangs on the studio and keeps its place.
        figure.LocalEulerAngles = new Vector3(0, 14, 0);
        Film(studio, figure.Add<Showcase>(), portrait);

        figure.Show(Figure.Body);
        var head = Part(figure, "Head", Figure.Head, Figure.HeadCentre);
        var rightArm = Part(figure, "Arm", Figure.UpperArm, Figure.Shoulder);
        // The left arm uses the same mesh at the mirrored shoulder.
        var leftArm = Part(figure, "OffArm", Figure.UpperArm, Figure.Shoulder with { X = -Figure.Shoulder.X });
        SceneObject[] arms = [rightArm, leftArm];
        SceneObject[] forearms =
        [
            Part(rightArm, "Forearm", Figure.Forearm, Figure.Elbow),
            Part(leftArm, "OffForearm", Figure.Forearm, Figure.Elbow),
        ];

        // With the forearm raised level, a handle stands upright and a barrel points ahead.
        var wrist = forearms[0].AddChild("Wrist", Figure.Hand);
        wrist.LocalEulerAngles = new Vector3(90, 0, 0);
        // The clips turn Grip, so the fixed quarter turn sits on Wrist, which no clip touches.
        var grip = wrist.AddChild("Grip");

        // _clothMeshes is made from this array and matches it index by index, so the two must keep
        // one order. The sort is stable: clothes of equal type stay as they are in Items.All.
        Item[] clothes = [.. Items.All.OfType<Cloth>().OrderBy(cloth => cloth.Type)];
        var character = new InventoryCharacter
        {
            _model = portrait.Object,
            _animator = figure.Add(new Animator { Graph = Cache.Get(nameof(InventoryFigure), Stances) }),
            _tools = Held(grip, Items.Axe, Items.Pickaxe, Items.Torch),
            _weapons = Held(grip, Items.Knife, Items.Bow, Items.Pistol, Items.Rifle, Items.Shotgun, Items.CompoundBow),
            _clothes = clothes,
            _clothMeshes = Array.ConvertAll(
                clothes,
                cloth => Dress(cloth.GetCloth().Type == ClothTypes.Head ? head : figure, arms, forearms, cloth)
            ),
            _defaultBag = Part(figure, "Rucksack", Figure.Rucksack),
            _weightOfferBag = Part(figure, "Expedition Pack", Figure.ExpeditionPack).Hidden(),
        };
        // Torch's value in ToolTypes must be its place among the tools held above, here 2, or the
        // flame would land on another tool. As a child of the torch it is hidden and shown with
        // it.
        Part(character._tools[(int)Tool.ToolTypes.Torch], "Flame", ItemModels.StillFlame, ItemModels.TorchHead);
        // Hides the image together with the studio beneath it; InventoryCharacter has the same
        // object as _model.
        portrait.Hidden();
        return character;
    }

    static void Film(SceneObject studio, Showcase subject, Image portrait)
    {
        const float Sharpness = 1.5f;
        // Renders 1.5 pixels per unit, so an image of 300 by 400 gets a picture of 450 by 600. The
        // size is read once, so the image must already have its final one.
        var picture = new CameraPicture(
            (int)(portrait.Rect.Width * Sharpness),
            (int)(portrait.Rect.Height * Sharpness)
        );
        var eye = studio.AddChild("Camera", new Vector3(0, 1.3f, 5));
        // Looks back along -z at the figure. Tilted down by 4.2 degrees, the view drops about 0.37
        // m over the 5 m and so centres some 0.93 m above the ground.
        eye.LocalEulerAngles = new Vector3(4.2f, 180, 0);
        eye.Add(
            new Camera
            {
                Subject = subject,
                Target = picture,
                FieldOfView = 23,
            }
        );
        portrait.Picture = picture;
    }

    static SceneObject Part(SceneObject parent, string name, Mesh mesh, Vector3 at = default) =>
        parent.AddChild(name, at).Show(mesh).Object;

    /// <summary>
    /// Keeps the order of its arguments, by which the arrays are indexed.
    /// </summary>
    static SceneObject[] Held(SceneObject grip, params Item[] items) =>
        Array.ConvertAll(items, item => Part(grip, item.Name, ItemModels.Of(item)).Hidden());

    static SceneObject[] Dress(SceneObject wearer, SceneObject[] arms, SceneObject[] forearms, Item cloth)
    {
        var garment = Garments.Of(cloth);
        List<SceneObject> pieces = [Part(wearer, cloth.Name, garment.Main)];
        // Sleeves hang on the arms and forearms so that they bend with them. They need both
        // meshes: a garment that has them gives five pieces, any other just its main one.
        if (garment is { UpperSleeve: { } upper, LowerSleeve: { } lower })
        {
            pieces.AddRange(arms.Select(arm => Part(arm, cloth.Name, upper)));
            pieces.AddRange(forearms.Select(forearm => Part(forearm, cloth.Name, lower)));
        }
        return [.. pieces.Select(piece => piece.Hidden())];
    }

    static AnimationGraph Stances()
    {
        var graph = new AnimationGraph().State(EmptyHands, Breathing(AtEase));
        // Each name serves as both state and flag, so setting the flag of that name is enough to
        // take up the pose.
        foreach (var held in InventoryCharacter.HoldingStates)
        {
            graph.State(held, Breathing(StanceWith(held)));
            // AnyState includes the held state itself, so without the second test the pose would
            // be entered again while its flag stays set.
            graph.Transition(
                AnimationGraph.AnyState,
                held,
                animator => animator.GetBool(held) && animator.StateName != held
            );
            graph.Transition(held, EmptyHands, animator => !animator.GetBool(held));
        }
        return graph;
    }

    /// <summary>
    /// States not named here, a newly added one too, take the tool pose.
    /// </summary>
    static Stance StanceWith(string held) =>
        held switch
        {
            InventoryCharacter.TorchState => WithTorch,
            InventoryCharacter.PistolState => WithPistol,
            InventoryCharacter.BowState or InventoryCharacter.CompoundBowState => WithBow,
            InventoryCharacter.RifleState or InventoryCharacter.ShotgunState => WithLongGun,
            _ => WithTool,
        };

    static AnimationClip Breathing(Stance stance)
    {
        var clip = new AnimationClip(BreathSeconds, looping: true);
        // The first and last keys are equal, so the loop closes without a jump: at ease, the arm's
        // z goes from 8 to 9.2 and back to 8.
        void Hold(string joint, Vector3 angles, Vector3 sway) =>
            clip.Turn(joint, (0, angles), (0.5f, angles + sway), (1, angles));

        // Each clip sets all six joints, so that none keeps an angle from the stance before.
        Hold("Head", new(1, -8, 0), new(-2, -4, 0));
        Hold("Arm", stance.Arm, new(0, 0, 1.2f));
        Hold("Forearm", stance.Forearm, new(-2, 0, 0));
        Hold("Grip", stance.Grip, default);
        // For a long gun the left arm is raised and bent forward; otherwise it mirrors the resting
        // right arm. Its sway has the opposite sign to the right arm's, so both move outwards
        // together.
        Hold("OffArm", stance.IsTwoHanded ? new(-24, 0, -4) : new(2, 0, -8), new(0, 0, -1.2f));
        Hold("OffForearm", stance.IsTwoHanded ? new(-92, 22, 0) : AtEase.Forearm, new(-2, 0, 0));
        return clip;
    }

    /// <summary>Euler angles of the right arm's joints.</summary>
    readonly record struct Stance(Vector3 Arm, Vector3 Forearm, Vector3 Grip, bool IsTwoHanded = false);
}
