/*
 * Makes a single change to an object or component after a delay, such as switching it on, swapping
 * its material or starting an animation. Each public method names the change as a Change value and
 * hands it to After with the target and either a flag or an extra value. After waits, checks that
 * the target is still there, and calls Make, which casts the target to the type that the change
 * needs. Targets travel as plain objects, so the typed parameters of the public methods are what
 * keep those casts valid.
 */
namespace Tarnwick.Game;

// Wait, then act once.
static partial class VeskLibrary
{
    public static Routine Activate(SceneObject g, float time) => ChangeActiveState(g, time, true);

    public static Routine Deactivate(SceneObject g, float time) => ChangeActiveState(g, time, false);

    public static Routine ChangeActiveState(SceneObject g, float time, bool state) =>
        After(time, g, Change.Active, state);

    /// <summary>
    /// Disables the image component only; its scene object stays active, unlike with Deactivate.
    /// </summary>
    public static Routine DeactivateImage(Image g, float time) => After(time, g, Change.Enabled, false);

    public static Routine ChangeImageStatus(Image i, bool status, float delay) =>
        After(delay, i, Change.Enabled, status);

    public static Routine ChangeRaycastImage(Image i, bool status, float delay) =>
        After(delay, i, Change.CatchesPointer, status);

    public static Routine ActivateCollider(Collider g, float time, bool status) =>
        After(time, g, Change.Enabled, status);

    public static Routine ChangeAudioSource(AudioSource audio, float time, bool status) =>
        After(time, audio, Change.Enabled, status);

    public static Routine GridLayourActivate(GridLayout g, float time, bool status) =>
        After(time, g, Change.Enabled, status);

    /// <summary>
    /// Takes the scene object and finds its Animator when the change is made, whereas
    /// PlayAnimatorWithDelay is given the Animator itself.
    /// </summary>
    public static Routine WorkingAnimator(SceneObject t, float time, bool status) =>
        After(time, t, Change.Animator, status);

    public static Routine PlayAnimatorWithDelay(Animator g, float delay, string animationName) =>
        After(delay, g, Change.Animation, with: animationName);

    public static Routine ChangeParticlesDelay(SceneObject g, bool isActive, float delay) =>
        After(delay, g, Change.Particles, isActive);

    public static Routine PlayParticleDelay(SceneObject g, float time) => After(time, g, Change.Particles, true);

    public static Routine ChangeMaterialDelay(SceneObject g, Material newMat, float delay) =>
        After(delay, g, Change.Material, with: newMat);

    public static Routine ChangeSpriteDelay(SceneObject obj, Picture s, float delayTime) =>
        After(delayTime, obj, Change.Picture, with: s);

    public static Routine DisableRigidbody(Body t, float delay) => After(delay, t, Change.Weightless);

    public static Routine SetInteractableButton(SceneObject btn, float delay, bool status) =>
        After(delay, btn, Change.Interactable, status);

    public static Routine ActivateBuildingButton(SceneObject go, float delay) =>
        After(delay, go, Change.BuildingButton);

    /// <summary>
    /// Each value fixes the type Make casts the target to, so a new one needs a case in Make and a
    /// public method passing the matching type.
    /// </summary>
    enum Change
    {
        Active,
        Enabled,
        CatchesPointer,
        Animator,
        Animation,
        Particles,
        Material,
        Picture,
        Weightless,
        Interactable,
        BuildingButton,
    }

    /// <param name="with">What the change needs besides the flag: a material, a picture or the name of an animation.</param>
    static Routine After(float delay, object target, Change change, bool flag = false, object? with = null)
    {
        // The wait comes before the check because the target may go away meanwhile; the change is
        // then dropped without an error.
        yield return Wait.Seconds(delay);
        if (IsThere(target))
            Make(change, target, flag, with);
    }

    /// <summary>
    /// Expects a target already known to be there. A target of the wrong type fails at the cast,
    /// and a change without a case here does nothing.
    /// </summary>
    static void Make(Change change, object target, bool flag, object? with)
    {
        switch (change)
        {
            case Change.Active:
                ((SceneObject)target).SetActive(flag);
                break;
            // Serves images, colliders, audio sources and grid layouts alike, since it needs only
            // what Component offers.
            case Change.Enabled:
                ((Component)target).Enabled = flag;
                break;
            case Change.CatchesPointer:
                ((Graphic)target).CatchesPointer = flag;
                break;
            case Change.Animator:
                ((SceneObject)target).Require<Animator>().Enabled = flag;
                break;
            // The extra value must be the animation's name; the null-forgiving mark only quiets
            // the compiler and checks nothing at run time.
            case Change.Animation:
                ((Animator)target).Play((string)with!);
                break;
            // The guarded case takes a true flag and has to stand before the plain one, which is
            // left with false and stops the emitter.
            case Change.Particles when flag:
                ((SceneObject)target).Require<ParticleEmitter>().Play();
                break;
            case Change.Particles:
                ((SceneObject)target).Require<ParticleEmitter>().Stop();
                break;
            case Change.Material:
                ((SceneObject)target).Require<MeshRenderer>().Material = (Material)with!;
                break;
            case Change.Picture:
                ((SceneObject)target).Require<Image>().Picture = (Picture)with!;
                break;
            // Both settings change together: the body is no longer driven by forces, and gravity
            // stays off even if it is later made non-kinematic. The flag is not read.
            case Change.Weightless:
                var body = (Body)target;
                (body.IsKinematic, body.UseGravity) = (true, false);
                break;
            case Change.Interactable:
                ((SceneObject)target).Require<Button>().Interactable = flag;
                break;
            // Ignores the flag and only ever switches on: the relay is enabled, and the image is
            // shown completely filled and white. The object needs both components.
            case Change.BuildingButton:
                var button = (SceneObject)target;
                button.Require<PointerRelay>().Enabled = true;
                var image = button.Require<Image>();
                image.FillAmount = 1;
                image.Color = Color.White;
                break;
        }
    }
}
