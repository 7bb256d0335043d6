/*
 * Assembles the dog from a walking rig, a collider, a navigating agent, its two screens and its
 * sounds. The animator comes first, because the model is built on its object and DogAnimator later
 * links it to the Dog component. Motion supplies the animation graph through Cache.
 */
namespace Tarnwick.Content;

static class DogTemplates
{
    /// <summary>
    /// Scales the animator's object alone, so the collider and the agent's distances stay in
    /// unscaled metres.
    /// </summary>
    const float Size = 0.78f;

    public static readonly Template Dog = new(
        "Dog",
        root =>
        {
            var animator = AnimalAssembly.AddWalkingRig(root, root, Motion);
            animator.Object.LocalScale = new(Size);
            BeastModels.Dog.BuildOn(animator.Object);

            // A child of its own lets the collider have the Dog layer without changing the root's.
            // The sphere spans heights from -0.05 to 0.95.
            var bulk = root.AddChild("Bulk", Vector3.Up * 0.45f);
            bulk.Layer = Layers.Dog;
            bulk.Add(new SphereCollider { Radius = 0.5f });

            // The distances rise from sitting (3) through staying (6) to running (10). The agent's
            // stopping distance of 1.8 lies inside the first, so a dog that has arrived is near
            // enough to sit.
            var dog = root.Add(
                new Dog
                {
                    _agent = root.Add(
                        new NavAgent
                        {
                            Radius = 0.35f,
                            StoppingDistance = 1.8f,
                            TurnDegreesPerSecond = 480,
                        }
                    ),
                    _ui = DogScreens.NamePanel(root),
                    _dogWindow = DogScreens.Window(root),
                    _walkSpeed = 2.8f,
                    _runSpeed = 7.5f,
                    _distanceToSit = 3,
                    _distanceToStay = 6,
                    _distanceToRun = 10,
                    _delayToSit = 1.2f,
                    _delayToRotate = 3,
                    _rotateSpeed = 0.7f,
                }
            );
            root.Add(new DogAnimator { _dog = dog, _animator = animator });
            root.Add(
                new TimedSoundPlayer
                {
                    _soundController = root.Add(
                        new SoundController
                        {
                            _audioSource = root.Add(new AudioSource { Is3D = true }),
                            _soundEventRegistry = AnimalVoices.Dog,
                        }
                    ),
                    _soundEventType = SoundEventType.Idle,
                    _timeToPlay = (30, 80),
                }
            );
        }
    );

    public static AnimationGraph Motion => Cache.Get("dog motion", () => BeastClips.Dog(BeastModels.Dog));
}
