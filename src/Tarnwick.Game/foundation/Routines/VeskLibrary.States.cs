namespace Tarnwick.Game;

// Wait, then act once.
static partial class VeskLibrary
{
    public static Routine Activate(SceneObject g, float time) => ChangeActiveState(g, time, true);

    public static Routine Deactivate(SceneObject g, float time) => ChangeActiveState(g, time, false);

    public static Routine ChangeActiveState(SceneObject g, float time, bool state) =>
        After(time, g, () => g.SetActive(state));

    public static Routine DeactivateImage(Image g, float time) => Switch(g, false, time);

    public static Routine ChangeImageStatus(Image i, bool status, float delay) => Switch(i, status, delay);

    public static Routine ChangeRaycastImage(Image i, bool status, float delay) =>
        After(delay, i, () => i.CatchesPointer = status);

    public static Routine ActivateCollider(Collider g, float time, bool status) => Switch(g, status, time);

    public static Routine ChangeAudioSource(AudioSource audio, float time, bool status) => Switch(audio, status, time);

    public static Routine GridLayourActivate(GridLayout g, float time, bool status) => Switch(g, status, time);

    public static Routine WorkingAnimator(SceneObject t, float time, bool status) =>
        After(time, t, () => t.Require<Animator>().Enabled = status);

    public static Routine PlayAnimatorWithDelay(Animator g, float delay, string animationName) =>
        After(delay, g, () => g.Play(animationName));

    public static Routine ChangeParticlesDelay(SceneObject g, bool isActive, float delay) =>
        isActive ? PlayParticleDelay(g, delay) : After(delay, g, () => g.Require<ParticleEmitter>().Stop());

    public static Routine PlayParticleDelay(SceneObject g, float time) =>
        After(time, g, () => g.Require<ParticleEmitter>().Play());

    public static Routine ChangeMaterialDelay(SceneObject g, Material newMat, float delay) =>
        After(delay, g, () => g.Require<MeshRenderer>().Material = newMat);

    public static Routine ChangeSpriteDelay(SceneObject obj, Picture s, float delayTime) =>
        After(delayTime, obj, () => obj.Require<Image>().Picture = s);

    public static Routine DisableRigidbody(Body t, float delay) =>
        After(delay, t, () => (t.IsKinematic, t.UseGravity) = (true, false));

    public static Routine SetInteractableButton(SceneObject btn, float delay, bool status) =>
        After(delay, btn, () => btn.Require<Button>().Interactable = status);

    public static Routine ActivateBuildingButton(SceneObject go, float delay) =>
        After(
            delay,
            go,
            () =>
            {
                go.Require<PointerRelay>().Enabled = true;
                var image = go.Require<Image>();
                image.FillAmount = 1;
                image.Color = Color.White;
            }
        );

    static Routine Switch(Component component, bool isEnabled, float delay) =>
        After(delay, component, () => component.Enabled = isEnabled);
}
