/*
 * Builds what a scene needs around its layout: the game controller with its arrival points, the
 * blackout, the quality settings, the savers and the travel dialog. The main menu gets only a
 * controller and the reminders. The savers and the dialog search the place's root when AddTo runs,
 * so breakables, collectables, saveables and exits must be laid out before it. Exit,
 * FirstQuestMilestone and Zone are the helpers that lay trigger boxes into a place.
 */
namespace Tarnwick.Content;

static class FoundationFixtures
{
    /// <summary>Metres at the highest quality; the lowest sees a fifth as far.</summary>
    const float ViewDistance = 440;

    public static void AddTo(Place place)
    {
        // Each arrival is paired with the scene it comes from. Its position is on the ground, so
        // it is lifted by the player's height above his feet, and its heading becomes the turn
        // about the vertical axis.
        AddController(place.Name)._transitionData =
        [
            .. place.Arrivals.Select(arrival => new TransitionPointData(
                arrival.From,
                new(arrival.Position + PlayerTemplates.AboveFeet, new(0, arrival.Heading, 0))
            )),
        ];
        FoundationScreens.Blackout(new SceneObject("Blackout"));
        AddQuality(place);
        AddSavers(place.Root);
        AddTravelDialog(place.Root);
    }

    /// <summary>What the main menu needs of the foundation: its own controller, and the reminders.</summary>
    public static void AddMenuController(SceneObject root)
    {
        AddController(SceneNames.Main_Menu);
        root.AddChild("Reminders")
            .Add(
                new Notification
                {
                    _data =
                    [
                        Reminder("Fire", hours: 24),
                        Reminder("Reward", hours: 48),
                        Reminder("Father", hours: 120),
                    ],
                }
            );
    }

    extension(Place place)
    {
        /// <summary>Walking into this box asks whether to travel on.</summary>
        public TransitionObject Exit(SceneNames to, Spot at, float heading, Vector3 size)
        {
            // The exit is not complete yet: its canvas and confirmation window are filled in by
            // AddTravelDialog, which finds it under the place's root.
            var zone = place.Zone($"Exit to {to}", new(at, heading), size);
            return zone.Object.Add(new TransitionObject { _target = to, _zoneCollider = zone });
        }

        /// <summary>Reports how long a new player took to get this far along the first quest's path.</summary>
        public void FirstQuestMilestone(int number, Site site, Vector3 size) =>
            place
                .Zone($"{number}", site, size)
                .Object.Add(
                    new FTUELocationChunk { _analyticName = $"FTUE:Chunk{number}", _prefsKey = $"FTUEChunk{number}" }
                );

        /// <summary>A trigger box that stands on the site, and reaches a little below it for uneven ground.</summary>
        public BoxCollider Zone(string name, Site site, Vector3 size)
        {
            // The centre is lifted by 0.35 of the height and half the height lies below it, so
            // 0.15 reaches under the site. A box 3 high has its centre at 1.05 and runs from -0.45
            // to 2.55.
            var zone = place.Add(name, site, site.Heading);
            zone.Layer = Layers.Zone;
            return zone.Add(
                new BoxCollider
                {
                    IsTrigger = true,
                    Size = size,
                    Center = Vector3.Up * size.Y * 0.35f,
                }
            );
        }
    }

    // The controller's object outlives the scene, so nothing else may stand on or under it.
    static TransitionManager AddController(SceneNames scene)
    {
        var controller = new SceneObject("Game controller");
        controller.Add<GameController>();
        return controller.Add(new TransitionManager { _currentScene = scene });
    }

    static void AddQuality(Place place)
    {
        // The post-processing and the ambience are created while the initializer is evaluated, so
        // both exist before the quality system is added. One starts disabled and the other hidden.
        var quality = new SceneObject("Quality");
        quality.Add(
            new QualitySystem
            {
                _cameraPP = quality.Add(new PostProcessing { Enabled = false }),
                _ambientFx = Snowfall.AddAmbience(quality, place.IsIndoor).Hidden(),
                _maxFarClipPlaneDistance = ViewDistance,
            }
        );
    }

    static void AddSavers(SceneObject world)
    {
        // Inactive objects are included in all three lists, as something hidden when the scene is
        // built would otherwise be left out of its saver.
        var savers = new SceneObject("Savers");
        savers.Add(
            new BreakableObjectsSaveSystem
            {
                _breakableObjectsList = world.GetAllInChildren<BreakableObject>(includeInactive: true),
            }
        );
        savers.Add(
            new CollectableObjectsSaveSystem
            {
                _collectableObjectsList = world.GetAllInChildren<CollectableResource>(includeInactive: true),
            }
        );
        savers.Add(
            new QuestObjectsSaveSystem
            {
                _saveableList = world.GetAllInChildren<SaveableBehaviour>(includeInactive: true),
            }
        );
    }

    static void AddTravelDialog(SceneObject world)
    {
        // One hidden canvas and one dialog serve all the exits of the scene, inactive ones too.
        // They are made even when the scene has no exit.
        var canvas = new SceneObject("Travel dialog").Hidden();
        var dialog = FoundationScreens.Confirmation(canvas);
        foreach (var exit in world.GetAllInChildren<TransitionObject>(includeInactive: true))
            (exit._confirmationCanvasObject, exit._confirmationWindow) = (canvas, dialog);
    }

    /// <summary>
    /// The name is part of both text keys: "Fire" gives Reminder_Fire_Header and
    /// Reminder_Fire_Desc, so a new reminder needs both texts.
    /// </summary>
    static NotificationData Reminder(string name, int hours) =>
        new($"Reminder_{name}_Header", $"Reminder_{name}_Desc", hours);
}
