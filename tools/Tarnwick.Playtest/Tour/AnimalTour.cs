/*
 * Photographs the valley's animals. The kinds are shown as still figures, built at the meadow one
 * row at a time and removed again, while the owl and the dog are living ones, awaited until they
 * behave as the picture needs.
 */
namespace Tarnwick.Playtest;

sealed class AnimalTour : Script
{
    const float Gap = 0.9f;

    [TourStop("animals")]
    void Visit()
    {
        Game.StartIn(SceneNames.SCENE_03_1, at: Valley.Meadow.Moved(0, -12));
        Game.ClearWildlife();
        Stage.FindAll<Canvas>().ForEach(canvas => canvas.Enabled = false);
        foreach (var (name, species) in AnimalKinds.Bestiary)
            Parade(
                name,
                species.Model,
                species.Motion,
                AnimalStates.Idle,
                AnimalStates.Run,
                species.Habit == Habit.Hunter ? AnimalStates.Attack : AnimalStates.Walk,
                AnimalStates.HitGround
            );
        Parade(
            "Dog",
            BeastModels.Dog,
            DogTemplates.Motion,
            AnimalStates.Idle,
            AnimalStates.Run,
            AnimalStates.Walk,
            AnimalStates.Sit
        );
    }

    [TourStop("owl")]
    void VisitAnOwl()
    {
        Game.StartIn(SceneNames.SCENE_03_1_Antenna);
        var owl = Wildlife.Living(AnimalKinds.Owl)[0];
        // The owl may be idle from the start, so a patrol is awaited first; the idling after it is
        // then a fresh one.
        Game.Until(() => owl.Goal == AITarget.Patrol, 35);
        Game.Until(() => owl.Goal == AITarget.Idle, 20);
        Game.Wait(0.5f);
        // The offset is in the owl's own space, so the camera keeps its place relative to the bird
        // whichever way that faces.
        var camera = new SceneObject("Camera") { Position = owl.Object.ToWorld(new(1.5f, 0, 4)) };
        camera.LookAt(owl.Object.Position);
        camera.Add(new Camera { Priority = 50, FieldOfView = 40 });
        Game.Step();
        Game.Shot("animal-owl-on-its-snag");
    }

    [TourStop("dog")]
    void VisitTheDog()
    {
        Game.StartIn(SceneNames.SCENE_03_1, at: Valley.Meadow);
        var dog = Stage.Find<Dog>()!;
        var bulk = dog.Object.FindChild("Bulk")!;
        Game.Until(() => dog.State == DogBehaviourStates.Sit && dog.MetresFromPlayer() < 4, 30);
        Player.WalkTo(bulk).LookAt(bulk).Wait(2);
        Game.Shot("dog");
        Player.Use(bulk).ClickText("Dog_ChangeName").Wait(0.3f);
        Game.Shot("dog-window");
    }

    /// <summary>One picture of a kind in a row of poses.</summary>
    void Parade(string name, AnimalModel model, AnimationGraph motion, params string[] states)
    {
        var set = new SceneObject("Parade") { Position = Game.PointOf(Valley.Meadow) };
        // Room per figure grows with the trunk: 1 + 0.9 / 2 puts 1.45 trunk lengths between
        // neighbours.
        var pitch = model.Trunk.Length * (1 + Gap / 2);
        foreach (var (place, state) in states.Index())
        {
            // Centres the row on the set: four states stand at -1.5, -0.5, 0.5 and 1.5 pitches.
            var figure = set.AddChild(state, Vector3.Right * pitch * (place - (states.Length - 1) / 2f));
            figure.EulerAngles = new(0, 125, 0);
            model.BuildOn(figure);
            // The animator stays disabled, so the frame stepped below does not move the pose on.
            figure.Add(new Animator { Graph = motion, Enabled = false }).Show(state, PhaseToShow(state));
        }
        // The distance scales with the pitch, so small and large kinds are framed alike.
        var camera = set.AddChild("Camera", new Vector3(0, 1.3f, -5.5f) * pitch);
        camera.LookAt(set.Position + Vector3.Up * model.PivotOf(Joints.Torso).Y);
        camera.Add(new Camera { Priority = 50, FieldOfView = 25 });
        Game.Step();
        Game.Shot($"animal-{name}");
        // The next row is built on the same spot, so this one, camera included, has to go at once.
        set.DestroyNow();
    }

    static float PhaseToShow(string state) =>
        state switch
        {
            AnimalStates.HitGround => 1,
            AnimalStates.Attack => 0.66f,
            AnimalStates.Run => 0.36f,
            _ => 0,
        };
}
