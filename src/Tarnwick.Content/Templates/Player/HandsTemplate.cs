/*
 * Builds the hands in front of the camera as one tree. The grip hangs from the root and carries
 * the held models, both hands and the nock of the bow, so moving the grip moves them together.
 * HandAnimations drives these objects by name, while PlayerHandsView receives the references it
 * needs to show, hide and recolour them. Tethers keep bowstrings and forearms pointed at objects
 * that move separately.
 */
namespace Tarnwick.Content;

/// <summary>The first-person hands, with everything that they can hold already in them, hidden.</summary>
static class HandsTemplate
{
    /// <summary>From a bow's grip back to its string at rest.</summary>
    public const float BraceHeight = 0.165f;

    const float ArrowRest = 0.045f;

    public static PlayerHandsView AddTo(Camera eye, Material lens)
    {
        var root = eye.Object.AddChild("Hands");
        // The hands have their own field of view, apart from the 62 of the player's camera.
        // Changing it shifts where each stance appears on the screen.
        root.Add(new Foreground { Camera = eye, FieldOfView = 58 });
        var grip = root.AddChild(HandAnimations.Grip);
        // Drawn works out the right hand from the same BraceHeight, which keeps fingers and string
        // together.
        var nock = grip.AddChild(HandAnimations.Nock, new(0, ArrowRest, -BraceHeight));
        // These four are needed more than once below. A second call to Held would add a second
        // model, so they are kept here.
        var (torch, pistol, rifle, shotgun) = (
            Held(grip, Items.Torch),
            Held(grip, Items.Pistol),
            Held(grip, Items.Rifle),
            Held(grip, Items.Shotgun)
        );
        rifle.AddChild("Lens", new(0, 0.112f, -0.003f)).Show(HandModels.Lens, lens);
        InventoryTemplates.AddTorch(torch);

        (Item Shirt, Color Cloth)[] shirts =
        [
            (Items.Sweater, Palette.RedDark),
            (Items.Parka, Palette.Teal),
            (Items.DeerJacket, Palette.Leather),
            (Items.BearCoat, Palette.FurDark),
        ];
        // The first material is for wearing none of the listed shirts, so materials run one ahead
        // of shirts: the parka is shirt 1 and its teal is material 2. Keep both lists drawn from
        // the same array.
        return root.Add(
            new PlayerHandsView
            {
                _handsAnimator = root.Add(new Animator { Graph = HandAnimations.Graph, PlayFade = 0.08f }),
                _handsMesh =
                [
                    AddArm(root, grip.AddChild(HandAnimations.Right), side: 1),
                    AddArm(root, grip.AddChild(HandAnimations.Left), side: -1),
                ],
                _shirtClothes = [.. shirts.Select(worn => worn.Shirt)],
                _handsMaterial =
                [
                    new() { Color = Palette.Wool },
                    .. shirts.Select(worn => new Material { Color = worn.Cloth }),
                ],
                _tools = [Held(grip, Items.Axe), Held(grip, Items.Pickaxe), torch],
                _weapons =
                [
                    Held(grip, Items.Knife),
                    HeldBow(Held(grip, Items.Bow, ItemModels.BowStave), ItemModels.BowTip, nock),
                    pistol,
                    rifle,
                    shotgun,
                    HeldBow(
                        Held(grip, Items.CompoundBow, ItemModels.CompoundBowStave),
                        ItemModels.CompoundBowTip,
                        nock
                    ),
                ],
                _arrowStartPoint = root.AddChild("Arrow Point", new(0, -0.05f, 0.3f)),
                _arrowPreloadModel = AddNockedArrow(nock),
                _pistolShotFx = ShootingTemplates.AddMuzzleFlash(pistol, new(0, 0.075f, 0.17f), 0.8f),
                _rifleShotFx = ShootingTemplates.AddMuzzleFlash(rifle, new(0, 0.06f, 0.8f), 1.2f),
                _shotgunShotFx = ShootingTemplates.AddMuzzleFlash(shotgun, new(0, 0.055f, 0.7f), 1.7f),
                _torchLight = AddTorchLight(eye.Object),
            }
        );
    }

    /// <summary>
    /// Starts hidden, under the item's own name. A bow passes its stave as the model, because its
    /// string is made separately.
    /// </summary>
    static SceneObject Held(SceneObject grip, Item item, Mesh? model = null)
    {
        var held = grip.AddChild(item.Name);
        held.Show(model ?? ItemModels.Of(item));
        held.SetActive(false);
        return held;
    }

    static SceneObject HeldBow(SceneObject bow, Vector3 tip, SceneObject nock)
    {
        // The string is two halves, from the upper tip and its mirror image below, both stretched
        // to the nock. As the nock moves back they form the bend of a drawn bow.
        foreach (var height in (float[])[tip.Y, -tip.Y])
        {
            var half = bow.AddChild("String", tip.WithY(height));
            half.Show(HandModels.Bowstring);
            half.Add(new Tether { _target = nock, _stretches = true });
        }
        return bow;
    }

    static SceneObject AddNockedArrow(SceneObject nock)
    {
        // Half its length forward, so that an arrow modelled about its middle has its tail on the
        // string.
        var arrow = nock.AddChild("Nocked Arrow", new(0.012f, 0, HandModels.ArrowLength / 2));
        arrow.Show(ItemModels.Arrow);
        arrow.SetActive(false);
        return arrow;
    }

    /// <summary>
    /// Returns the sleeve alone, since that is what changes colour with the shirt. The side is 1
    /// for right and -1 for left, and mirrors positions across x.
    /// </summary>
    static MeshRenderer AddArm(SceneObject root, SceneObject hand, float side)
    {
        var glove = hand.AddChild("Glove");
        glove.Show(GloveModels.Palm(side));
        foreach (var finger in Finger.All)
            AddFinger(glove, hand.Name, finger, side);

        var forearm = glove.AddChild("Forearm", GloveModels.Wrist * new Vector3(side, 1, 1));
        // The elbow hangs from the root and not from the hand, so the forearm swings round as the
        // hand moves. It lies at x 0.52 on the right and -0.36 on the left.
        forearm.Add(new Tether { _target = root.AddChild("Elbow", new(0.08f + 0.44f * side, -0.56f, 0.1f)) });
        forearm.Show(GloveModels.Cuff);
        return forearm.AddChild("Sleeve").Show(GloveModels.Sleeve);
    }

    static void AddFinger(SceneObject glove, string hand, Finger finger, float side)
    {
        // Each joint is a child of the one before, so bending a knuckle carries the rest of the
        // finger. The first sits at the finger's root, and the others one bone length further
        // forward.
        var (joint, place) = (glove, finger.Root * new Vector3(side, 1, 1));
        foreach (var (index, bone) in finger.Bones.Index())
        {
            joint = joint.AddChild(finger.Joint(hand, index), place);
            joint.Show(GloveModels.Bone(bone));
            place = Vector3.Forward * bone.Length;
        }
    }

    // It stays with the head, so the way is still lit while the hands are lowered for a sprint.
    static Light AddTorchLight(SceneObject eye)
    {
        // Starts inactive and with no intensity, so both must change before it gives light.
        var glow = eye.AddChild("Torch Light", new(0.3f, 0.15f, 0.55f));
        glow.SetActive(false);
        return glow.Add(
            new Light
            {
                Kind = LightKind.Point,
                Color = Palette.Lamplight,
                Range = 14,
                Flicker = 0.15f,
                Intensity = 0,
            }
        );
    }
}
