/*
 * Compares what each VeskLibrary routine does with a table of expected texts. For an operation's
 * name, Call makes the routine with fixed arguments and Probe reads the values it should change.
 * Trace starts the routine on _owner and collects the probes, while TraceLoss destroys the props
 * midway and reports how the routine ends. Both build fresh Props first, because Call and Probe
 * read them through _props. A new operation therefore needs a row, a case in Call and, if no
 * existing pattern fits its name, one in Probe; reflection checks that the rows are complete.
 */
using System.Globalization;
using System.Reflection;

namespace Tarnwick.Tests;

/// <summary>
/// Every operation of the routine library, driven frame by frame on one small set of props: what it writes after each frame,
/// when it ends, and what it does when its target is destroyed two frames in.
/// </summary>
public sealed class RoutineFramesTests : GameTest
{
    /// <summary>
    /// A blend of 0.1 takes six frames of 1/60, which is why the rows show steps of a sixth: 11 to
    /// 4 goes down by 1.167 at a time, to 9.833, 8.667 and so on. The first step is taken inside
    /// StartRoutine, so the seventh entry is the frame in which the routine ends.
    /// </summary>
    const float T = 0.1f;
    /// <summary>
    /// Three frames of waiting. A delayed row therefore opens with the untouched value and two "=",
    /// and its first change is the fourth entry.
    /// </summary>
    const float D = 0.05f;
    /// <summary>
    /// Caps both loops, since some routines run far longer: SmoothDisableRigidbody is still
    /// multiplying the speed by 0.95 when its trace stops after 41 entries, the first probe and 40
    /// frames.
    /// </summary>
    const int MostFrames = 40;
    /// <summary>
    /// Two frames is short of both D, three frames, and T, six, so the loss meets a delayed routine
    /// in its wait and an immediate one in the middle of its blend.
    /// </summary>
    const int FramesBeforeLoss = 2;
    const long MostBytesPerCall = 160;
    /// <summary>
    /// The target of the anchored movements, which start from 0,0. Their eased progress matches
    /// smoothstep applied twice: a sixth becomes 0.0741 and then 0.01565, and 30 times that is
    /// 0.469, the first entry.
    /// </summary>
    static readonly Vector2 Aside = new(30, -20);

    /// <summary>
    /// Hosts the routines outside the props, so that destroying the props does not also take away
    /// the object that runs them.
    /// </summary>
    readonly Owner _owner;
    /// <summary>
    /// The object that the following routines chase. It stays still and outlives the props, so
    /// SmoothMovementUpdated ends at its position of -4,5,6 and LinearMovementUpdated, given an
    /// offset of 1 on each axis, at -3,6,7.
    /// </summary>
    readonly SceneObject _leader;
    /// <summary>
    /// Handed straight to ChangeMaterialAlphaChannel and not part of the props. The loss leaves it
    /// alone, so the routine runs its full six frames, of which four remain after the two before
    /// the loss: hence "ends at 4".
    /// </summary>
    readonly Material _material = new() { Color = new(0.2f, 0.4f, 0.6f, 0.8f) };
    /// <summary>
    /// Probe compares the renderer's material with this one, so it has to be a different object
    /// from the one the props start with.
    /// </summary>
    readonly Material _newMaterial = new();
    /// <summary>
    /// The image starts without a picture in Props, so the comparison in Probe turns from False to
    /// True when this one arrives.
    /// </summary>
    readonly Picture _picture = Picture.Icon("Axe");
    /// <summary>
    /// Null until a test sets it. Trace, TraceLoss and the allocation test each assign new Props
    /// before they use Call or Probe, and a further user has to do the same.
    /// </summary>
    Props _props = null!;

    /// <summary>
    /// xUnit makes a new instance of the class for each row, so owner and leader are not shared
    /// between operations. Within a row, Trace and TraceLoss share them.
    /// </summary>
    public RoutineFramesTests() =>
        (_owner, _leader) = (new SceneObject("Owner").Add<Owner>(), new("Leader") { Position = new(-4, 5, 6) });

    /// <summary>
    /// An operation, what is read of the stage after each frame ("=" where it has not changed), and how the routine
    /// fares when its props are destroyed.
    /// </summary>
    public static TheoryData<string, string, string> Operations =>
        new()
        {
            { nameof(VeskLibrary.Activate), "False = = True", "ends at 1" },
            { nameof(VeskLibrary.Deactivate), "True = = False", "ends at 1" },
            { nameof(VeskLibrary.ChangeActiveState), "True = = False", "ends at 1" },
            { nameof(VeskLibrary.DeactivateImage), "True = = False", "ends at 1" },
            { nameof(VeskLibrary.ChangeImageStatus), "True = = False", "ends at 1" },
            { nameof(VeskLibrary.ChangeRaycastImage), "True = = False", "ends at 1" },
            { nameof(VeskLibrary.ActivateCollider), "True = = False", "ends at 1" },
            { nameof(VeskLibrary.ChangeAudioSource), "True = = False", "ends at 1" },
            { nameof(VeskLibrary.GridLayourActivate), "True = = False", "ends at 1" },
            { nameof(VeskLibrary.WorkingAnimator), "True = = False", "ends at 1" },
            { nameof(VeskLibrary.PlayAnimatorWithDelay), "Play = = Walk", "ends at 1" },
            { nameof(VeskLibrary.ChangeParticlesDelay), "False = = True", "ends at 1" },
            { nameof(VeskLibrary.PlayParticleDelay), "False = = True", "ends at 1" },
            { nameof(VeskLibrary.ChangeMaterialDelay), "False = = True", "ends at 1" },
            { nameof(VeskLibrary.ChangeSpriteDelay), "False = = True", "ends at 1" },
            { nameof(VeskLibrary.DisableRigidbody), "True/True = = True/False", "ends at 1" },
            { nameof(VeskLibrary.SetInteractableButton), "True = = False", "ends at 1" },
            { nameof(VeskLibrary.ActivateBuildingButton), "False/0.5/0.1,0.2,0.3,0.8 = = True/1/1,1,1,1", "ends at 1" },
            {
                nameof(VeskLibrary.LinearMovement),
                "9.833,2.667,3.833 8.667,3.333,4.667 7.5,4,5.5 6.333,4.667,6.333 5.167,5.333,7.167 4,6,8 =",
                "ends at 1"
            },
            {
                nameof(VeskLibrary.LinearMovementWithDelay),
                "11,2,3 = = 9.833,2.667,3.833 8.667,3.333,4.667 7.5,4,5.5 6.333,4.667,6.333 5.167,5.333,7.167 4,6,8 =",
                "ends at 1"
            },
            {
                nameof(VeskLibrary.LocalLinearMovement),
                "1.5,2.667,3.833 2,3.333,4.667 2.5,4,5.5 3,4.667,6.333 3.5,5.333,7.167 4,6,8 =",
                "ends at 1"
            },
            {
                WithAccuracy,
                "1.5,2.667,3.833 2,3.333,4.667 2.5,4,5.5 3,4.667,6.333 3.5,5.333,7.167 4,6,8 =",
                "ends at 1"
            },
            {
                nameof(VeskLibrary.LocalLinearMovementWithDelay),
                "1,2,3 = = 1.5,2.667,3.833 2,3.333,4.667 2.5,4,5.5 3,4.667,6.333 3.5,5.333,7.167 4,6,8 =",
                "ends at 1"
            },
            {
                nameof(VeskLibrary.AnchoredMovement),
                "0.469,-0.313,0 5.004,-3.336,0 15,-10,0 24.996,-16.664,0 29.531,-19.687,0 30,-20,0 =",
                "ends at 1"
            },
            {
                nameof(VeskLibrary.AnchoredMovementWithDelay),
                "0,0,0 = = 0.469,-0.313,0 5.004,-3.336,0 15,-10,0 24.996,-16.664,0 29.531,-19.687,0 30,-20,0 =",
                "ends at 1"
            },
            { nameof(VeskLibrary.lerpByTimeNotLocal), "9.833,2.667,3.833 8.667,3.333,4.667 7.5,4,5.5 =", "ends at 1" },
            {
                nameof(VeskLibrary.Throw),
                "9.833,2.667,3.833 8.667,3.333,4.667 7.5,4,5.5 6.333,4.667,6.333 5.167,5.333,7.167 4,6,8 =",
                "ends at 1"
            },
            {
                nameof(VeskLibrary.HideDetailWithDelay),
                "True/True/11,2,3 = = False/True/11,2.5,3 False/True/11,3,3 False/True/11,3.5,3 False/True/11,4,3 False/True/11,4.5,3 False/True/11,5,3 =",
                "ends at 1"
            },
            {
                nameof(VeskLibrary.SmoothMovement),
                "10.89,2.063,3.078 9.832,2.667,3.834 7.5,4,5.5 5.168,5.333,7.166 4.11,5.937,7.922 4,6,8 =",
                "ends at 1"
            },
            {
                nameof(VeskLibrary.SmoothMovementDelay),
                "11,2,3 = = 10.89,2.063,3.078 9.832,2.667,3.834 7.5,4,5.5 5.168,5.333,7.166 4.11,5.937,7.922 4,6,8 =",
                "ends at 1"
            },
            {
                nameof(VeskLibrary.LocalSmoothMovement),
                "1.047,2.063,3.078 1.5,2.667,3.834 2.5,4,5.5 3.5,5.333,7.166 3.953,5.937,7.922 4,6,8 =",
                "ends at 1"
            },
            {
                nameof(VeskLibrary.LocalSmoothMovementWithDelay),
                "1,2,3 = = 1.047,2.063,3.078 1.5,2.667,3.834 2.5,4,5.5 3.5,5.333,7.166 3.953,5.937,7.922 4,6,8 =",
                "ends at 1"
            },
            {
                nameof(VeskLibrary.SmoothMovementUpdated),
                "10.765,2.047,3.047 8.498,2.5,3.5 3.5,3.5,4.5 -1.498,4.5,5.5 -3.765,4.953,5.953 -4,5,6 =",
                "ends at 1"
            },
            {
                nameof(VeskLibrary.LinearMovementUpdated),
                "8.667,2.667,3.667 6.333,3.333,4.333 4,4,5 1.667,4.667,5.667 -0.667,5.333,6.333 -3,6,7 =",
                "ends at 1"
            },
            {
                nameof(VeskLibrary.smoothMoveByTime),
                "11,2,3 11.5,2.667,3.833 12,3.333,4.667 12.5,4,5.5 13,4.667,6.333 13.5,5.333,7.167 =",
                "ends at 1"
            },
            { nameof(VeskLibrary.smoothMove), "12.5,4,5.5 13.25,5,6.75 13.625,5.5,7.375 =", "ends at 1" },
            {
                nameof(VeskLibrary.SmoothMovementRelativeToScreenResolution),
                "1,2,3 = = 1,-43.333,3 1,-88.667,3 1,-134,3 1,-179.333,3 1,-224.667,3 1,-270,3 =",
                "ends at 1"
            },
            {
                nameof(VeskLibrary.RotateEuler),
                "15,353.333,50 30,356.667,80 45,0,110 60,3.333,140 75,6.667,170 90,10,200 =",
                "ends at 1"
            },
            {
                nameof(VeskLibrary.RotateEulerDelay),
                "0,350,20 = = 15,353.333,50 30,356.667,80 45,0,110 60,3.333,140 75,6.667,170 90,10,200 =",
                "ends at 1"
            },
            {
                nameof(VeskLibrary.RotateLocalEuler),
                "15,353.333,50 30,356.667,80 45,0,110 60,3.333,140 75,6.667,170 90,10,200 =",
                "ends at 1"
            },
            {
                nameof(VeskLibrary.RotateLocalEulerDelay),
                "0,350,20 = = 15,353.333,50 30,356.667,80 45,0,110 60,3.333,140 75,6.667,170 90,10,200 =",
                "ends at 1"
            },
            {
                nameof(VeskLibrary.rotateByTime),
                "15,293.333,50 30,236.667,80 45,180,110 60,123.333,140 75,66.667,170 90,10,200 =",
                "ends at 1"
            },
            {
                nameof(VeskLibrary.rotateLocalEulerByTime),
                "15,293.333,50 30,236.667,80 45,180,110 60,123.333,140 75,66.667,170 90,10,200 =",
                "ends at 1"
            },
            {
                nameof(VeskLibrary.RotateLocalEulerWithDelay),
                "0,350,20 = = 15,293.333,50 30,236.667,80 45,180,110 60,123.333,140 75,66.667,170 90,10,200 =",
                "ends at 1"
            },
            {
                nameof(VeskLibrary.RotateAroundY),
                "0,351.5,20 0,353,20 0,354.5,20 0,356,20 0,357.5,20 0,359,20 0,80,20",
                "ends at 1"
            },
            {
                nameof(VeskLibrary.RotateAroundZ),
                "0,350,21.5 0,350,23 0,350,24.5 0,350,26 0,350,27.5 0,350,29 0,350,110",
                "ends at 1"
            },
            {
                nameof(VeskLibrary.Rotate),
                "60,350,20 120,350,20 180,350,20 240,350,20 300,350,20 0,350,20 =",
                "ends at 1"
            },
            {
                nameof(VeskLibrary.RotateAroundObject),
                "7.49,2,-4.098/0,20,20 0.902,2,-8.49/0,50,20 -7,2,-9/0,80,20 -14.098,2,-5.49/0,110,20 -18.49,2,1.098/0,140,20 -19,2,9/0,170,20 =",
                "ends at 1"
            },
            { nameof(VeskLibrary.LookAtUpdated), "11,2,3/344.639,285.945,0 = = = = = =", "ends at 1" },
            {
                nameof(VeskLibrary.PopScale),
                "2.067,2.067,2.067 2.133,2.133,2.133 2.2,2.2,2.2 2.133,2.133,2.133 2.067,2.067,2.067 2,2,2 =",
                "ends at 1"
            },
            {
                nameof(VeskLibrary.PopScaleDelay),
                "2,2,2 = = 1.033,1.033,1.033 1.067,1.067,1.067 1.1,1.1,1.1 1.067,1.067,1.067 1.033,1.033,1.033 1,1,1 =",
                "ends at 1"
            },
            {
                nameof(VeskLibrary.PopScaleToZero),
                "2.067,2.067,2.067 2.133,2.133,2.133 2.2,2.2,2.2 1.467,1.467,1.467 0.733,0.733,0.733 0,0,0 =",
                "ends at 1"
            },
            {
                nameof(VeskLibrary.PopScaleToZeroDelay),
                "2,2,2 = = 2.067,2.067,2.067 2.133,2.133,2.133 2.2,2.2,2.2 1.467,1.467,1.467 0.733,0.733,0.733 0,0,0 =",
                "ends at 1"
            },
            {
                nameof(VeskLibrary.PopScaleFromZero),
                "0.733,0.733,0.733 1.467,1.467,1.467 2.2,2.2,2.2 2.133,2.133,2.133 2.067,2.067,2.067 2,2,2 =",
                "ends at 1"
            },
            {
                nameof(VeskLibrary.PopScaleFromZeroDelay),
                "2,2,2 = = 0.733,0.733,0.733 1.467,1.467,1.467 2.2,2.2,2.2 2.133,2.133,2.133 2.067,2.067,2.067 2,2,2 =",
                "ends at 1"
            },
            {
                nameof(VeskLibrary.LocalScale),
                "2.333,2.667,3 2.667,3.333,4 3,4,5 3.333,4.667,6 3.667,5.333,7 4,6,8 =",
                "ends at 1"
            },
            {
                nameof(VeskLibrary.LocalScaleWithDelay),
                "2,2,2 = = 2.333,2.667,3 2.667,3.333,4 3,4,5 3.333,4.667,6 3.667,5.333,7 4,6,8 =",
                "ends at 1"
            },
            { nameof(VeskLibrary.LocalScaleContinueFrom), "3,4.333,5.667 3.5,5.167,6.833 4,6,8 =", "ends at 1" },
            {
                nameof(VeskLibrary.scaleByTime),
                "2.333,2.667,3 2.667,3.333,4 3,4,5 3.333,4.667,6 3.667,5.333,7 4,6,8 =",
                "ends at 1"
            },
            {
                nameof(VeskLibrary.ScaleFromToByTime),
                "1.5,1.833,2.167 2,2.667,3.333 2.5,3.5,4.5 3,4.333,5.667 3.5,5.167,6.833 4,6,8 =",
                "ends at 1"
            },
            {
                nameof(VeskLibrary.smoothChangeSizeDelta),
                "25,20,0 32.5,20,0 36.25,20,0 38.125,20,0 39.063,20,0 =",
                "ends at 1"
            },
            {
                nameof(VeskLibrary.ChangeImageAlpha),
                "0.1,0.2,0.3,0.7 0.1,0.2,0.3,0.6 0.1,0.2,0.3,0.5 0.1,0.2,0.3,0.4 0.1,0.2,0.3,0.3 0.1,0.2,0.3,0.2 =",
                "ends at 1"
            },
            {
                nameof(VeskLibrary.ChangeImageAlphaDelay),
                "0.1,0.2,0.3,0.8 = = 0.1,0.2,0.3,0.7 0.1,0.2,0.3,0.6 0.1,0.2,0.3,0.5 0.1,0.2,0.3,0.4 0.1,0.2,0.3,0.3 0.1,0.2,0.3,0.2 =",
                "ends at 1"
            },
            {
                nameof(VeskLibrary.alphaToZero),
                "0.1,0.2,0.3,0.667 0.1,0.2,0.3,0.533 0.1,0.2,0.3,0.4 0.1,0.2,0.3,0.267 0.1,0.2,0.3,0.133 0.1,0.2,0.3,0 =",
                "ends at 1"
            },
            {
                nameof(VeskLibrary.ImageAlphaToZero),
                "0.1,0.2,0.3,0.8 = = 0.1,0.2,0.3,0.667 0.1,0.2,0.3,0.533 0.1,0.2,0.3,0.4 0.1,0.2,0.3,0.267 0.1,0.2,0.3,0.133 0.1,0.2,0.3,0 =",
                "ends at 1"
            },
            {
                nameof(VeskLibrary.alphaToZeroRaw),
                "1,1,1,0.433 1,1,1,0.367 1,1,1,0.3 1,1,1,0.233 1,1,1,0.167 1,1,1,0.1 =",
                "ends at 1"
            },
            {
                nameof(VeskLibrary.alphaToOneRaw),
                "1,1,1,0.583 1,1,1,0.667 1,1,1,0.75 1,1,1,0.833 1,1,1,0.917 1,1,1,1 =",
                "ends at 1"
            },
            {
                nameof(VeskLibrary.alphaToZeroSprite),
                "0.1,0.2,0.3,0.667 0.1,0.2,0.3,0.533 0.1,0.2,0.3,0.4 0.1,0.2,0.3,0.267 0.1,0.2,0.3,0.133 0.1,0.2,0.3,0 =",
                "ends at 1"
            },
            {
                nameof(VeskLibrary.alphaToOneSprite),
                "0.1,0.2,0.3,0.833 0.1,0.2,0.3,0.867 0.1,0.2,0.3,0.9 0.1,0.2,0.3,0.933 0.1,0.2,0.3,0.967 0.1,0.2,0.3,1 =",
                "ends at 1"
            },
            {
                nameof(VeskLibrary.alphaToFloatSprite),
                "0.1,0.2,0.3,0.817 0.1,0.2,0.3,0.833 0.1,0.2,0.3,0.85 0.1,0.2,0.3,0.867 0.1,0.2,0.3,0.883 0.1,0.2,0.3,0.9 =",
                "ends at 1"
            },
            {
                nameof(VeskLibrary.TextAlphaToValue),
                "0.1,0.2,0.3,0.717 0.1,0.2,0.3,0.633 0.1,0.2,0.3,0.55 0.1,0.2,0.3,0.467 0.1,0.2,0.3,0.383 0.1,0.2,0.3,0.3 =",
                "ends at 1"
            },
            {
                nameof(VeskLibrary.TextAlphaToValueDelay),
                "0.1,0.2,0.3,0.8 = = 0.1,0.2,0.3,0.717 0.1,0.2,0.3,0.633 0.1,0.2,0.3,0.55 0.1,0.2,0.3,0.467 0.1,0.2,0.3,0.383 0.1,0.2,0.3,0.3 =",
                "ends at 1"
            },
            {
                nameof(VeskLibrary.TextAlphaToZero),
                "0.1,0.2,0.3,0.8 = = 0.1,0.2,0.3,0.667 0.1,0.2,0.3,0.533 0.1,0.2,0.3,0.4 0.1,0.2,0.3,0.267 0.1,0.2,0.3,0.133 0.1,0.2,0.3,0 =",
                "ends at 1"
            },
            {
                nameof(VeskLibrary.alphaToOneText),
                "0.1,0.2,0.3,0.833 0.1,0.2,0.3,0.867 0.1,0.2,0.3,0.9 0.1,0.2,0.3,0.933 0.1,0.2,0.3,0.967 0.1,0.2,0.3,1 =",
                "ends at 1"
            },
            {
                nameof(VeskLibrary.AlphaToValueTextMesh),
                "0.1,0.2,0.3,0.75 0.1,0.2,0.3,0.7 0.1,0.2,0.3,0.65 0.1,0.2,0.3,0.6 0.1,0.2,0.3,0.55 0.1,0.2,0.3,0.5 =",
                "ends at 1"
            },
            {
                nameof(VeskLibrary.ColorToColor),
                "0.1,0.2,0.3,0.8 = = 0.167,0.167,0.167,1 0.333,0.333,0.333,1 0.5,0.5,0.5,1 0.667,0.667,0.667,1 0.833,0.833,0.833,1 1,1,1,1 =",
                "ends at 1"
            },
            {
                nameof(VeskLibrary.ChangeMaterialAlphaChannel),
                "0.2,0.4,0.6,0.667 0.2,0.4,0.6,0.533 0.2,0.4,0.6,0.4 0.2,0.4,0.6,0.267 0.2,0.4,0.6,0.133 0.2,0.4,0.6,0 =",
                "ends at 4"
            },
            {
                nameof(VeskLibrary.ChangeMaterialColor),
                "0.417,0.417,0.417,1/0.417,0.417,0.417,1 0.333,0.333,0.333,1/0.333,0.333,0.333,1 0.25,0.25,0.25,1/0.25,0.25,0.25,1 0.167,0.167,0.167,1/0.167,0.167,0.167,1 0.083,0.083,0.083,1/0.083,0.083,0.083,1 0,0,0,1/0,0,0,1 =",
                "ends at 1"
            },
            {
                nameof(VeskLibrary.ChangeMaterialMeshColor),
                "0.417,0.417,0.417,1/0.417,0.417,0.417,1 0.333,0.333,0.333,1/0.333,0.333,0.333,1 0.25,0.25,0.25,1/0.25,0.25,0.25,1 0.167,0.167,0.167,1/0.167,0.167,0.167,1 0.083,0.083,0.083,1/0.083,0.083,0.083,1 0,0,0,1/0,0,0,1 =",
                "ends at 1"
            },
            { nameof(VeskLibrary.SmoothFillAmount), "0.583 0.667 0.75 0.833 0.917 1 =", "ends at 1" },
            { nameof(VeskLibrary.SmoothFillerAmount), "0.167 0.333 0.5 0.667 0.833 1 =", "ends at 1" },
            { nameof(VeskLibrary.SmoothFillerAmountWithDelay), "0.5 = = 0.167 0.333 0.5 0.667 0.833 1 =", "ends at 1" },
            {
                nameof(VeskLibrary.TimeToText),
                "01:00 = = = = = = = = = = = = 00:59 = = = = = = = = = = = = = = = = = = = = = = = = = = = …",
                "ends at 1"
            },
            {
                nameof(VeskLibrary.ReloadingTimer),
                "1 = = = 0 = = = = = = = = = = = = = = = = = = = = = = = = = = = = =",
                "ends at 1"
            },
            { nameof(VeskLibrary.ChangeNumberSmooth), "4 7 10 13 16 18 20 22 24 26 27 30 =", "ends at 1" },
            { nameof(VeskLibrary.ChangeLightIntensity), "1.333 1.667 2 2.333 2.667 3 =", "ends at 1" },
            { nameof(VeskLibrary.ChangeVolume), "0.833 0.667 0.5 0.333 0.167 0 =", "ends at 1" },
            { nameof(VeskLibrary.smoothAudioFloat), "0.833 0.667 0.5 0.333 0.167 0 =", "ends at 1" },
            { nameof(VeskLibrary.smoothFloat), "- = = = = = =", "ends at 4" },
            { nameof(VeskLibrary.SmoothAnimatorSpeed), "1.333 1.667 2 2.333 2.667 3 =", "ends at 1" },
            { nameof(VeskLibrary.SmoothNavAgentSpeed), "1.667 1.333 1 0.667 0.333 0 =", "ends at 1" },
            { nameof(VeskLibrary.ChangeNavMeshObstacleRadius), "1.333 1.667 2 2.333 2.667 3 =", "ends at 1" },
            {
                nameof(VeskLibrary.ScaleNavMeshObstacleSize),
                "0.333,0.667,1 0.667,1.333,2 1,2,3 1.333,2.667,4 1.667,3.333,5 2,4,6 =",
                "ends at 1"
            },
            { nameof(VeskLibrary.ChangeBlendshape), "- = = = = = = = = =", "ends at 1" },
            { nameof(VeskLibrary.SmoothCameraFOWDelay), "60 = = 55 50 45 40 35 30 =", "ends at 1" },
            { nameof(VeskLibrary.SmoothCameraOrthoSize), "4.333 3.667 3 2.333 1.667 1 =", "ends at 1" },
            { nameof(VeskLibrary.SmoothCameraShake), "0.667 1.333 2 1.333 0.667 0 =", "ends at 1" },
            {
                nameof(VeskLibrary.SlowMotion),
                "0.94/0.019 0.884/0.018 0.831/0.017 0.781/0.016 = = = = = = = 0.828/0.017 0.877/0.018 0.93/0.019 0.986/0.02 1.045/0.021 1/0.02",
                "ends at 14"
            },
            {
                nameof(VeskLibrary.SmoothDisableRigidbody),
                "3.8 3.61 3.43 3.258 3.095 2.94 2.793 2.654 2.521 2.395 2.275 2.161 2.053 1.951 1.853 1.761 1.672 1.589 1.509 1.434 1.362 1.294 1.229 1.168 1.11 1.054 1.001 0.951 0.904 0.859 0.816 0.775 0.736 0.699 0.664 0.631 0.6 0.57 0.541 0.514 0.488 …",
                "ends at 1"
            },
        };

    /// <summary>
    /// Taken from the first column of Operations, so the allocation test and the completeness check
    /// follow the table without a list of their own.
    /// </summary>
    public static TheoryData<string> Names => [.. Operations.Cast<object[]>().Select(row => (string)row[0])];

    [Theory]
    [MemberData(nameof(Operations))]
    public void Each_operation_writes_the_same_values_frame_by_frame(string operation, string frames, string lost)
    {
        // Trace leaves its marks on what is not in the props, such as the alpha of _material,
        // which is then 0. The second run is not disturbed by that, as it counts frames and reads
        // no values.
        Assert.Equal(frames, Trace(operation));
        // Rows that touch no props finish at their normal length: smoothFloat has four of its six
        // frames left, and SlowMotion, whose trace has 17 entries and so ends in step 16, has 14.
        Assert.Equal(lost, TraceLoss(operation));
    }

    /// <summary>
    /// Views start these by the dozen. A call makes one object: the routine, holding its arguments, its resume point, the
    /// wait it asked for (16 bytes), its progress and rate and its start value. The largest, a blend between two given
    /// colours, takes 128 bytes. The bound leaves room for an argument or two more, but not for a second routine or a
    /// callback beside the first.
    /// </summary>
    [Theory]
    [MemberData(nameof(Names))]
    public void Each_operation_allocates_one_small_routine(string operation)
    {
        _props = new();
        // A first call takes the one-time costs, such as those of compiling code and initialising
        // statics, so that they fall outside the measurement.
        Call(operation).Dispose();
        // The counter covers just this thread, so work elsewhere does not blur the figure.
        // Whatever Call allocates on its own account counts too: a case that built an array for
        // its arguments would raise the figure for its row.
        var before = GC.GetAllocatedBytesForCurrentThread();
        // The routine is made but not started, so the figure holds the cost of the call and none
        // of its frames.
        var routine = Call(operation);
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        // The lower bound of 1 catches a measurement that saw nothing; a reused routine would come
        // out as 0 and fail.
        Assert.InRange(bytes, 1, MostBytesPerCall);
        routine.Dispose();
    }

    [Fact]
    public void The_table_holds_every_operation()
    {
        var operations = typeof(VeskLibrary)
            .GetMethods(BindingFlags.Public | BindingFlags.Static)
            .Where(method => method.ReturnType == typeof(Routine))
            .Select(NameOf)
            .Order();
        // Both sides are sorted, and duplicates count. An overload added under an existing name
        // gives that name twice on the left and fails until NameOf tells it apart and the table
        // has a row for it.
        Assert.Equal(operations, Names.Cast<object[]>().Select(row => (string)row[0]).Order());
    }

    /// <summary>The form of <see cref="VeskLibrary.LocalLinearMovement(SceneObject, Vector3, float, float)"/> that ends with a last write has its own row.</summary>
    static string NameOf(MethodInfo method) =>
        method.GetParameters().Any(parameter => parameter.Name == "accuracy")
        && method.Name == nameof(VeskLibrary.LocalLinearMovement)
            ? WithAccuracy
            : method.Name;

    /// <summary>
    /// Built from constants, so it can serve as a case label in Call. In Probe it contains "Local"
    /// and "Move" and so falls to the arm that reads the local position.
    /// </summary>
    const string WithAccuracy = nameof(VeskLibrary.LocalLinearMovement) + " with accuracy";

    /// <summary>
    /// Gives one entry for the moment after the start and one for each frame stepped, parted by
    /// spaces. The loop stops after the frame in which the routine is no longer running, so a trace
    /// of 7 entries means that it ended in the sixth step; a trailing ellipsis means that it was
    /// still running after MostFrames.
    /// </summary>
    string Trace(string operation)
    {
        _props = new();
        // The routine runs up to its first wait within this call: LinearMovement has already moved
        // to 9.833 when the first probe is taken.
        var running = _owner.StartRoutine(Call(operation));
        List<string> frames = [Probe(operation)];
        for (var frame = 0; frame < MostFrames && running.IsRunning; frame++)
        {
            Game.Step();
            var value = Probe(operation);
            // Compares with the last real value, looking past any "=" before it; comparing with
            // the previous entry would print the value again after each "=". It is the texts that
            // are compared, so a change too small for three decimals also shows as "=".
            frames.Add(value == frames.FindLast(shown => shown != "=") ? "=" : value);
        }
        return string.Join(' ', frames) + (running.IsRunning ? " …" : "");
    }

    /// <summary>
    /// Repeats the run of Trace up to the loss, then steps on for at most MostFrames and gives the
    /// number, counted from 1, of the frame that settled it. The written values play no part here.
    /// </summary>
    string TraceLoss(string operation)
    {
        // New props, since Trace has left the others in their final state.
        _props = new();
        var running = _owner.StartRoutine(Call(operation));
        Game.Step(FramesBeforeLoss);
        // Takes the tree away between two frames, together with the components on it; what lies
        // outside, such as _leader, stays.
        _props.Root.DestroyNow();
        for (var frame = 1; frame <= MostFrames; frame++)
        {
            try
            {
                Game.Step();
            }
            catch (PlaytestFailure)
            {
                // A PlaytestFailure coming out of a step is turned into a result of its own, so a
                // routine that breaks on its lost target shows up in the assertion as a differing
                // text with the frame in it.
                return $"fails at {frame}";
            }
            // Asked after the step, so "ends at 1" is a routine that stops in the first frame
            // following the loss.
            if (!running.IsRunning)
                return $"ends at {frame}";
        }
        // Reached when 40 frames pass without an end; no row expects it.
        return "runs on";
    }

    /// <summary>
    /// Makes the routine for a name without starting it; Trace and TraceLoss start it, while the
    /// allocation test only disposes of it. The arguments decide the expected texts, so changing
    /// one means changing its row. An unknown name throws.
    /// </summary>
    Routine Call(string operation)
    {
        var (thing, image, text, raw) = (_props.Thing, _props.Image, _props.Text, _props.Raw);
        // Duration and delay are both floats and their places differ: LinearMovementWithDelay
        // takes T and then D last, LocalSmoothMovementWithDelay takes D first. A swap would still
        // compile, but the trace would show it, as three frames of delay and six of blend would
        // trade places.
        return operation switch
        {
            nameof(VeskLibrary.Activate) => VeskLibrary.Activate(_props.Hidden, D),
            nameof(VeskLibrary.Deactivate) => VeskLibrary.Deactivate(thing, D),
            nameof(VeskLibrary.ChangeActiveState) => VeskLibrary.ChangeActiveState(thing, D, false),
            nameof(VeskLibrary.DeactivateImage) => VeskLibrary.DeactivateImage(image, D),
            nameof(VeskLibrary.ChangeImageStatus) => VeskLibrary.ChangeImageStatus(image, false, D),
            nameof(VeskLibrary.ChangeRaycastImage) => VeskLibrary.ChangeRaycastImage(image, false, D),
            nameof(VeskLibrary.ActivateCollider) => VeskLibrary.ActivateCollider(_props.Collider, D, false),
            nameof(VeskLibrary.ChangeAudioSource) => VeskLibrary.ChangeAudioSource(_props.Audio, D, false),
            nameof(VeskLibrary.GridLayourActivate) => VeskLibrary.GridLayourActivate(_props.Grid, D, false),
            nameof(VeskLibrary.WorkingAnimator) => VeskLibrary.WorkingAnimator(thing, D, false),
            nameof(VeskLibrary.PlayAnimatorWithDelay) => VeskLibrary.PlayAnimatorWithDelay(_props.Animator, D, "Walk"),
            nameof(VeskLibrary.ChangeParticlesDelay) => VeskLibrary.ChangeParticlesDelay(thing, true, D),
            nameof(VeskLibrary.PlayParticleDelay) => VeskLibrary.PlayParticleDelay(thing, D),
            nameof(VeskLibrary.ChangeMaterialDelay) => VeskLibrary.ChangeMaterialDelay(thing, _newMaterial, D),
            nameof(VeskLibrary.ChangeSpriteDelay) => VeskLibrary.ChangeSpriteDelay(_props.Picture, _picture, D),
            nameof(VeskLibrary.DisableRigidbody) => VeskLibrary.DisableRigidbody(_props.Body, D),
            nameof(VeskLibrary.SetInteractableButton) => VeskLibrary.SetInteractableButton(_props.Picture, D, false),
            nameof(VeskLibrary.ActivateBuildingButton) => VeskLibrary.ActivateBuildingButton(_props.Picture, D),

            nameof(VeskLibrary.AnchoredMovement) => VeskLibrary.AnchoredMovement(_props.Picture, Aside, T),
            nameof(VeskLibrary.AnchoredMovementWithDelay) => VeskLibrary.AnchoredMovementWithDelay(
                D,
                _props.Picture,
                Aside,
                T
            ),
            nameof(VeskLibrary.LinearMovement) => VeskLibrary.LinearMovement(thing, Far, T),
            nameof(VeskLibrary.LinearMovementWithDelay) => VeskLibrary.LinearMovementWithDelay(thing, Far, T, D),
            nameof(VeskLibrary.LocalLinearMovement) => VeskLibrary.LocalLinearMovement(thing, Far, T),
            WithAccuracy => VeskLibrary.LocalLinearMovement(thing, Far, T, 5),
            nameof(VeskLibrary.LocalLinearMovementWithDelay) => VeskLibrary.LocalLinearMovementWithDelay(
                thing,
                Far,
                T,
                D
            ),
            nameof(VeskLibrary.lerpByTimeNotLocal) => VeskLibrary.lerpByTimeNotLocal(thing, Far, T),
            nameof(VeskLibrary.Throw) => VeskLibrary.Throw(thing, Far, T),
            nameof(VeskLibrary.HideDetailWithDelay) => VeskLibrary.HideDetailWithDelay(thing, 3, T, D),
            nameof(VeskLibrary.SmoothMovement) => VeskLibrary.SmoothMovement(thing, Far, T),
            nameof(VeskLibrary.SmoothMovementDelay) => VeskLibrary.SmoothMovementDelay(thing, Far, T, D),
            nameof(VeskLibrary.LocalSmoothMovement) => VeskLibrary.LocalSmoothMovement(thing, Far, T),
            nameof(VeskLibrary.LocalSmoothMovementWithDelay) => VeskLibrary.LocalSmoothMovementWithDelay(
                D,
                thing,
                Far,
                T
            ),
            nameof(VeskLibrary.SmoothMovementUpdated) => VeskLibrary.SmoothMovementUpdated(thing, _leader, T),
            nameof(VeskLibrary.LinearMovementUpdated) => VeskLibrary.LinearMovementUpdated(
                thing,
                _leader,
                Vector3.One,
                T
            ),
            nameof(VeskLibrary.smoothMoveByTime) => VeskLibrary.smoothMoveByTime(thing, Far, T),
            nameof(VeskLibrary.smoothMove) => VeskLibrary.smoothMove(thing, Far, 0.5f),
            nameof(VeskLibrary.SmoothMovementRelativeToScreenResolution) =>
                VeskLibrary.SmoothMovementRelativeToScreenResolution(thing, T, D, 0.25f),

            nameof(VeskLibrary.RotateEuler) => VeskLibrary.RotateEuler(thing, Turned, T),
            nameof(VeskLibrary.RotateEulerDelay) => VeskLibrary.RotateEulerDelay(thing, Turned, T, D),
            nameof(VeskLibrary.RotateLocalEuler) => VeskLibrary.RotateLocalEuler(thing, Turned, T),
            nameof(VeskLibrary.RotateLocalEulerDelay) => VeskLibrary.RotateLocalEulerDelay(thing, Turned, T, D),
            nameof(VeskLibrary.rotateByTime) => VeskLibrary.rotateByTime(thing, Turned, T),
            nameof(VeskLibrary.rotateLocalEulerByTime) => VeskLibrary.rotateLocalEulerByTime(thing, Turned, T),
            nameof(VeskLibrary.RotateLocalEulerWithDelay) => VeskLibrary.RotateLocalEulerWithDelay(thing, Turned, T, D),
            nameof(VeskLibrary.RotateAroundY) => VeskLibrary.RotateAroundY(thing, 90, T),
            nameof(VeskLibrary.RotateAroundZ) => VeskLibrary.RotateAroundZ(thing, 90, T),
            nameof(VeskLibrary.Rotate) => VeskLibrary.Rotate(thing, T),
            nameof(VeskLibrary.RotateAroundObject) => VeskLibrary.RotateAroundObject(thing, _leader, T),
            nameof(VeskLibrary.LookAtUpdated) => VeskLibrary.LookAtUpdated(thing, _leader, Vector3.One, T),

            nameof(VeskLibrary.PopScale) => VeskLibrary.PopScale(thing, T),
            nameof(VeskLibrary.PopScaleDelay) => VeskLibrary.PopScaleDelay(thing, T, D, oneAsNormal: true),
            nameof(VeskLibrary.PopScaleToZero) => VeskLibrary.PopScaleToZero(thing, T),
            nameof(VeskLibrary.PopScaleToZeroDelay) => VeskLibrary.PopScaleToZeroDelay(thing, T, D),
            nameof(VeskLibrary.PopScaleFromZero) => VeskLibrary.PopScaleFromZero(thing, T),
            nameof(VeskLibrary.PopScaleFromZeroDelay) => VeskLibrary.PopScaleFromZeroDelay(thing, T, D),
            nameof(VeskLibrary.LocalScale) => VeskLibrary.LocalScale(thing, Far, T),
            nameof(VeskLibrary.LocalScaleWithDelay) => VeskLibrary.LocalScaleWithDelay(D, thing, Far, T),
            nameof(VeskLibrary.LocalScaleContinueFrom) => VeskLibrary.LocalScaleContinueFrom(
                thing,
                Vector3.One,
                Far,
                T,
                0.5f
            ),
            nameof(VeskLibrary.scaleByTime) => VeskLibrary.scaleByTime(thing, Far, T),
            nameof(VeskLibrary.ScaleFromToByTime) => VeskLibrary.ScaleFromToByTime(thing, Vector3.One, Far, T),
            nameof(VeskLibrary.smoothChangeSizeDelta) => VeskLibrary.smoothChangeSizeDelta(_props.Rect, 40, 0.5f),

            nameof(VeskLibrary.ChangeImageAlpha) => VeskLibrary.ChangeImageAlpha(image, 0.2f, T),
            nameof(VeskLibrary.ChangeImageAlphaDelay) => VeskLibrary.ChangeImageAlphaDelay(image, 0.2f, T, D),
            nameof(VeskLibrary.alphaToZero) => VeskLibrary.alphaToZero(image, T),
            nameof(VeskLibrary.ImageAlphaToZero) => VeskLibrary.ImageAlphaToZero(image, T, D),
            nameof(VeskLibrary.alphaToZeroRaw) => VeskLibrary.alphaToZeroRaw(raw, T, 0.1f),
            nameof(VeskLibrary.alphaToOneRaw) => VeskLibrary.alphaToOneRaw(raw, T),
            nameof(VeskLibrary.alphaToZeroSprite) => VeskLibrary.alphaToZeroSprite(image, T),
            nameof(VeskLibrary.alphaToOneSprite) => VeskLibrary.alphaToOneSprite(image, T),
            nameof(VeskLibrary.alphaToFloatSprite) => VeskLibrary.alphaToFloatSprite(image, 0.9f, T),
            nameof(VeskLibrary.TextAlphaToValue) => VeskLibrary.TextAlphaToValue(text, T, 0.3f),
            nameof(VeskLibrary.TextAlphaToValueDelay) => VeskLibrary.TextAlphaToValueDelay(text, T, 0.3f, D),
            nameof(VeskLibrary.TextAlphaToZero) => VeskLibrary.TextAlphaToZero(text, T, D),
            nameof(VeskLibrary.alphaToOneText) => VeskLibrary.alphaToOneText(text, T),
            nameof(VeskLibrary.AlphaToValueTextMesh) => VeskLibrary.AlphaToValueTextMesh(text, 0.5f, T),
            nameof(VeskLibrary.ColorToColor) => VeskLibrary.ColorToColor(image, Color.Black, Color.White, T, D),
            nameof(VeskLibrary.ChangeMaterialAlphaChannel) => VeskLibrary.ChangeMaterialAlphaChannel(_material, 0, T),
            nameof(VeskLibrary.ChangeMaterialColor) => VeskLibrary.ChangeMaterialColor(thing, Color.Black, T),
            nameof(VeskLibrary.ChangeMaterialMeshColor) => VeskLibrary.ChangeMaterialMeshColor(thing, Color.Black, T),

            nameof(VeskLibrary.SmoothFillAmount) => VeskLibrary.SmoothFillAmount(image, 1, T),
            nameof(VeskLibrary.SmoothFillerAmount) => VeskLibrary.SmoothFillerAmount(image, 0, 1, T),
            nameof(VeskLibrary.SmoothFillerAmountWithDelay) => VeskLibrary.SmoothFillerAmountWithDelay(
                image,
                0,
                1,
                T,
                D
            ),
            nameof(VeskLibrary.TimeToText) => VeskLibrary.TimeToText(text, 60.2f),
            nameof(VeskLibrary.ReloadingTimer) => VeskLibrary.ReloadingTimer(text, 0.55f),
            nameof(VeskLibrary.ChangeNumberSmooth) => VeskLibrary.ChangeNumberSmooth(_props.Words, 0, 30),

            nameof(VeskLibrary.ChangeLightIntensity) => VeskLibrary.ChangeLightIntensity(_props.Light, 3, T),
            nameof(VeskLibrary.ChangeVolume) => VeskLibrary.ChangeVolume(_props.Audio, 0, T),
            nameof(VeskLibrary.smoothAudioFloat) => VeskLibrary.smoothAudioFloat(_props.Audio, 0, T),
            nameof(VeskLibrary.smoothFloat) => VeskLibrary.smoothFloat(0, 1, T),
            nameof(VeskLibrary.SmoothAnimatorSpeed) => VeskLibrary.SmoothAnimatorSpeed(thing, 3, T),
            nameof(VeskLibrary.SmoothNavAgentSpeed) => VeskLibrary.SmoothNavAgentSpeed(_props.Agent, 0, T),
            nameof(VeskLibrary.ChangeNavMeshObstacleRadius) => VeskLibrary.ChangeNavMeshObstacleRadius(
                _props.Obstacle,
                3,
                T
            ),
            nameof(VeskLibrary.ScaleNavMeshObstacleSize) => VeskLibrary.ScaleNavMeshObstacleSize(_props.Obstacle, T),
            nameof(VeskLibrary.ChangeBlendshape) => VeskLibrary.ChangeBlendshape(_props.Renderer, 0, 100, T, D),
            nameof(VeskLibrary.SmoothCameraFOWDelay) => VeskLibrary.SmoothCameraFOWDelay(_props.Camera, 30, T, D),
            nameof(VeskLibrary.SmoothCameraOrthoSize) => VeskLibrary.SmoothCameraOrthoSize(_props.Camera, 1, T),
            nameof(VeskLibrary.SmoothCameraShake) => VeskLibrary.SmoothCameraShake(_props.Shaker, 2, T),
            nameof(VeskLibrary.SlowMotion) => VeskLibrary.SlowMotion(T, 0.8f),
            nameof(VeskLibrary.SmoothDisableRigidbody) => VeskLibrary.SmoothDisableRigidbody(_props.Body),
            _ => throw new ArgumentException(operation),
        };
    }

    /// <summary>
    /// The end point for moves and scales alike. World moves leave from 11,2,3 and local ones from
    /// 1,2,3, so the first step takes x to 9.833 in one case and to 1.5 in the other; scaling
    /// leaves from 2,2,2 and starts with 2.333,2.667,3.
    /// </summary>
    static Vector3 Far => new(4, 6, 8);

    /// <summary>
    /// Reached from 0,350,20. On y the two families part: RotateEuler takes the short way across
    /// 360, 20 degrees in six steps of 3.333 (353.333, 356.667, 0), while rotateByTime counts down
    /// the 340 degrees to 10 in steps of 56.667 (293.333, 236.667).
    /// </summary>
    static Vector3 Turned => new(90, 10, 200);

    /// <summary>
    /// Reads the state an operation should have changed, as text. Arms are tried from the top, and
    /// exact names stand above patterns that would also match them: without its own arm,
    /// SmoothMovementRelativeToScreenResolution would be taken by "Move" and read in world space. A
    /// new name has to be followed down the list to see which arm catches it.
    /// </summary>
    string Probe(string operation)
    {
        var (thing, image, text) = (_props.Thing, _props.Image, _props.Text);
        // The raw image's arm comes before "Text", and "Text" before "alpha", because a name such
        // as TextAlphaToZero holds both words while its colour sits on the text and not on the
        // image. Names that match no arm, such as smoothFloat, give "-", so their traces check
        // just the number of frames.
        return operation switch
        {
            nameof(VeskLibrary.Activate) => $"{_props.Hidden.ActiveSelf}",
            nameof(VeskLibrary.Deactivate) or nameof(VeskLibrary.ChangeActiveState) => $"{thing.ActiveSelf}",
            nameof(VeskLibrary.DeactivateImage) or nameof(VeskLibrary.ChangeImageStatus) => $"{image.Enabled}",
            nameof(VeskLibrary.ChangeRaycastImage) => $"{image.CatchesPointer}",
            nameof(VeskLibrary.ActivateCollider) => $"{_props.Collider.Enabled}",
            nameof(VeskLibrary.ChangeAudioSource) => $"{_props.Audio.Enabled}",
            nameof(VeskLibrary.GridLayourActivate) => $"{_props.Grid.Enabled}",
            nameof(VeskLibrary.WorkingAnimator) => $"{_props.Animator.Enabled}",
            nameof(VeskLibrary.PlayAnimatorWithDelay) => _props.Animator.StateName,
            nameof(VeskLibrary.ChangeParticlesDelay) or nameof(VeskLibrary.PlayParticleDelay) =>
                $"{_props.Particles.IsPlaying}",
            nameof(VeskLibrary.ChangeMaterialDelay) => $"{_props.Renderer.Material == _newMaterial}",
            nameof(VeskLibrary.ChangeSpriteDelay) => $"{image.Picture == _picture}",
            nameof(VeskLibrary.DisableRigidbody) => $"{_props.Body.IsKinematic}/{_props.Body.UseGravity}",
            nameof(VeskLibrary.SetInteractableButton) => $"{_props.Button.Interactable}",
            nameof(VeskLibrary.ActivateBuildingButton) =>
                $"{_props.Relay.Enabled}/{Show(image.FillAmount)}/{Show(image.Color)}",
            nameof(VeskLibrary.HideDetailWithDelay) =>
                $"{_props.Collider.Enabled}/{_props.Body.IsKinematic}/{Show(thing.Position)}",
            nameof(VeskLibrary.SmoothMovementRelativeToScreenResolution) => Show(thing.LocalPosition),
            nameof(VeskLibrary.lerpByTimeNotLocal) => Show(thing.Position),
            nameof(VeskLibrary.AnchoredMovement) or nameof(VeskLibrary.AnchoredMovementWithDelay) => Show(
                new Vector3(_props.Picture.AnchoredPosition, 0)
            ),
            nameof(VeskLibrary.TimeToText)
            or nameof(VeskLibrary.ReloadingTimer)
            or nameof(VeskLibrary.ChangeNumberSmooth) => text.Value,
            _ when operation.Contains("Local", StringComparison.OrdinalIgnoreCase) && operation.Contains("Move") =>
                Show(thing.LocalPosition),
            _ when operation.Contains("Move", StringComparison.OrdinalIgnoreCase)
                    || operation == nameof(VeskLibrary.Throw) => Show(thing.Position),
            nameof(VeskLibrary.LookAtUpdated) or nameof(VeskLibrary.RotateAroundObject) =>
                $"{Show(thing.Position)}/{Show(thing.EulerAngles)}",
            _ when operation.Contains("Rotate", StringComparison.OrdinalIgnoreCase) => Show(
                operation.Contains("Local") || operation.Contains("Around") ? thing.LocalEulerAngles : thing.EulerAngles
            ),
            nameof(VeskLibrary.smoothChangeSizeDelta) => Show(new Vector3(_props.Rect.Size, 0)),
            _ when operation.Contains("Scale", StringComparison.OrdinalIgnoreCase)
                    && !operation.Contains("Obstacle")
                    && !operation.Contains("Motion") => Show(thing.LocalScale),
            nameof(VeskLibrary.alphaToZeroRaw) or nameof(VeskLibrary.alphaToOneRaw) => Show(_props.Raw.Color),
            _ when operation.Contains("Text") => Show(text.Color),
            nameof(VeskLibrary.ChangeMaterialAlphaChannel) => Show(_material.Color),
            nameof(VeskLibrary.ChangeMaterialColor) or nameof(VeskLibrary.ChangeMaterialMeshColor) =>
                $"{Show(_props.Renderer.Material.Color)}/{Show(_props.Renderer.Material.Emission)}",
            _ when operation.Contains("alpha", StringComparison.OrdinalIgnoreCase)
                    || operation == nameof(VeskLibrary.ColorToColor) => Show(image.Color),
            _ when operation.Contains("Fill") => Show(image.FillAmount),
            nameof(VeskLibrary.ChangeLightIntensity) => Show(_props.Light.Intensity),
            nameof(VeskLibrary.ChangeVolume) or nameof(VeskLibrary.smoothAudioFloat) => Show(_props.Audio.Volume),
            nameof(VeskLibrary.SmoothAnimatorSpeed) => Show(_props.Animator.Speed),
            nameof(VeskLibrary.SmoothNavAgentSpeed) => Show(_props.Agent.Speed),
            nameof(VeskLibrary.ChangeNavMeshObstacleRadius) => Show(_props.Obstacle.Radius),
            nameof(VeskLibrary.ScaleNavMeshObstacleSize) => Show(_props.Obstacle.Size),
            nameof(VeskLibrary.SmoothCameraFOWDelay) => Show(_props.Camera.FieldOfView),
            nameof(VeskLibrary.SmoothCameraOrthoSize) => Show(_props.Camera.OrthographicSize),
            nameof(VeskLibrary.SmoothCameraShake) => Show(_props.Shaker.AmplitudeGain),
            nameof(VeskLibrary.SlowMotion) => $"{Show(Time.Scale)}/{Show(Time.FixedStep)}",
            nameof(VeskLibrary.SmoothDisableRigidbody) => Show(_props.Body.Velocity.X),
            _ => "-",
        };
    }

    /// <summary>
    /// Keeps at most three decimals and drops trailing zeros, so 4 is "4" and 2/3 is "0.667". The
    /// invariant culture matters because the comma parts the components: a machine with a decimal
    /// comma would otherwise give other texts.
    /// </summary>
    static string Show(float value) => value.ToString("0.###", CultureInfo.InvariantCulture);

    /// <summary>
    /// No spaces inside a value, since Trace parts its entries with them.
    /// </summary>
    static string Show(Vector3 value) => $"{Show(value.X)},{Show(value.Y)},{Show(value.Z)}";

    /// <summary>
    /// Alpha comes last, so in the fading rows the first three numbers stay and the fourth moves.
    /// </summary>
    static string Show(Color value) => $"{Show(value.R)},{Show(value.G)},{Show(value.B)},{Show(value.A)}";

    /// <summary>Everything the operations act on, under one root that the loss test destroys.</summary>
    sealed class Props
    {
        /// <summary>
        /// Start values lie away from the targets in Call, so an operation that wrote nothing would
        /// leave a trace unlike its row. Thing carries the components of the scene and Picture
        /// those of the interface; changing a number here changes the rows that begin from it.
        /// </summary>
        public Props()
        {
            // The offset of 10 on x keeps world and local positions apart: Thing is at 1,2,3
            // locally and at 11,2,3 in the world. It also shows in smoothMove, which halves the
            // local distance each frame (1 to 2.5, 3.25, 3.625) and is read in world space as
            // 12.5, 13.25, 13.625.
            Root = new("Props") { Position = new(10, 0, 0) };
            Thing = Root.AddChild("Thing", new(1, 2, 3));
            // 350 on y lies just short of the full turn, so the rows show how an angle wraps.
            // RotateAroundY adds 1.5 a frame, 351.5 to 359, and then writes the full quarter turn:
            // 350 + 90 - 360 = 80.
            Thing.LocalEulerAngles = new(0, 350, 20);
            // A start of 2 tells factors from absolute sizes. PopScale peaks at 2.2, a tenth above
            // its start, and returns to 2; PopScaleDelay is called with oneAsNormal and rises from
            // 1 to 1.1 instead, although the object stood at 2.
            Thing.LocalScale = new(2);
            Hidden = Root.AddChild("Hidden");
            // Activate needs something inactive to switch on; Thing starts active for the
            // operations that switch off.
            Hidden.SetActive(false);
            // Both ActivateCollider and HideDetailWithDelay switch this off; the latter also lifts
            // Thing by 3 in six steps of 0.5, from 2 to 5 on y.
            Collider = Thing.Add(new SphereCollider { Radius = 1 });
            // DisableRigidbody is expected to leave the body kinematic and to take its gravity
            // away, so both flags start true. The speed of 4 feeds SmoothDisableRigidbody, which
            // keeps 95% each frame: 3.8, 3.61, 3.43.
            Body = Thing.Add(
                new Body
                {
                    IsKinematic = true,
                    UseGravity = true,
                    Velocity = new(4, 0, 0),
                }
            );
            // Full volume, so the fades to 0 lose a sixth a frame: 0.833, 0.667, 0.5.
            Audio = Thing.Add(new AudioSource { Volume = 1 });
            // Starts in the state shown as "Play"; "Walk" is added to the graph so that
            // PlayAnimatorWithDelay has a state to change to.
            Animator = Thing.Add(new Animator { Graph = AnimationGraph.Of(new(1)).State("Walk", new(1)) });
            // Kept from playing by itself, as the rows of both particle operations begin with
            // False.
            Particles = Thing.Add(
                new ParticleEmitter
                {
                    Style = new() { Rate = 10 },
                    PlaysWhenEnabled = false,
                }
            );
            // Mid grey fading to black loses 0.083 a frame: 0.417, 0.333, 0.25. Probe prints the
            // emission next to the colour because both colour operations write the two together.
            Renderer = Thing.Add(new MeshRenderer { Material = new() { Color = new(0.5f, 0.5f, 0.5f, 1) } });
            // From 1 to 3 is a third a frame, as for the animator's speed and the obstacle's
            // radius.
            Light = Thing.Add(new Light { Intensity = 1 });
            // Slows from 2 to 0 by a third a frame: 1.667, 1.333, 1.
            Agent = Thing.Add(new NavAgent { Speed = 2 });
            // ScaleNavMeshObstacleSize takes no target. It grows the obstacle from nothing to the
            // size it had, so the first entry is a sixth of 2,4,6: 0.333,0.667,1.
            Obstacle = Thing.Add(new NavObstacle { Radius = 1, Size = new(2, 4, 6) });
            Picture = Root.AddChild("Picture");
            Rect = Picture.Add<UIRect>();
            // smoothChangeSizeDelta covers half of what is left to 40 each frame, 25, 32.5, 36.25,
            // and ends at 39.063 without writing 40. The height of 20 is in the text to show that
            // it stays.
            Rect.Size = new(10, 20);
            // Four different channels make a mix-up visible, and the alpha of 0.8 leaves room both
            // ways: down to 0.2 by 0.1 a frame and up to 1 by 0.033. The fill of 0.5 is where
            // SmoothFillAmount sets out, giving 0.583 first, while SmoothFillerAmount is given its
            // own start of 0 and gives 0.167.
            Image = Picture.Add(
                new Image
                {
                    Color = new(0.1f, 0.2f, 0.3f, 0.8f),
                    FillAmount = 0.5f,
                    CatchesPointer = true,
                }
            );
            Button = Picture.Add<Button>();
            // Disabled, so that ActivateBuildingButton has it to enable, along with filling the
            // image and turning it white.
            Relay = Picture.Add(new PointerRelay { Enabled = false });
            var grid = Root.AddChild("Grid");
            grid.Add<UIRect>();
            Grid = grid.Add<GridLayout>();
            // ChangeNumberSmooth is handed this object and not the Text on it, and Probe reads the
            // number back from that Text.
            Words = Root.AddChild("Words");
            Words.Add<UIRect>();
            // Has the same colour as the image, so equal fades give equal entries on both: the
            // rows of TextAlphaToZero and ImageAlphaToZero are alike.
            Text = Words.Add(new Text { Color = new(0.1f, 0.2f, 0.3f, 0.8f), Value = "" });
            var raw = Root.AddChild("Raw");
            raw.Add<UIRect>();
            // White at half alpha, so it can go both ways: to 0.1 by 0.067 a frame and to 1 by
            // 0.083.
            Raw = raw.Add(new RawImage { Color = new(1, 1, 1, 0.5f) });
            // The field of view narrows from 60 to 30 by 5 a frame, and the orthographic size
            // falls from 5 to 1 by 0.667.
            Camera = Root.AddChild("Eye").Add(new Camera { FieldOfView = 60, OrthographicSize = 5 });
            // SmoothCameraShake climbs to the given 2 in the first three frames and falls back to
            // 0 in the last three: 0.667, 1.333, 2, 1.333, 0.667, 0.
            Shaker = Root.AddChild("Rig").Add<VirtualCamera>();
        }

        /// <summary>
        /// The parent of the other props; a prop added outside it would survive the loss and change
        /// what TraceLoss reports.
        /// </summary>
        public SceneObject Root { get; }
        public SceneObject Thing { get; }
        public SceneObject Hidden { get; }
        /// <summary>
        /// Carries the rect, image, button and relay at once, so an operation that takes an object
        /// is given this one and Probe reads the component concerned.
        /// </summary>
        public SceneObject Picture { get; }
        public SceneObject Words { get; }
        public Collider Collider { get; }
        public Body Body { get; }
        public AudioSource Audio { get; }
        public Animator Animator { get; }
        public ParticleEmitter Particles { get; }
        public MeshRenderer Renderer { get; }
        public Light Light { get; }
        public NavAgent Agent { get; }
        public NavObstacle Obstacle { get; }
        public UIRect Rect { get; }
        public Image Image { get; }
        public Button Button { get; }
        public PointerRelay Relay { get; }
        public GridLayout Grid { get; }
        public Text Text { get; }
        public RawImage Raw { get; }
        public Camera Camera { get; }
        public VirtualCamera Shaker { get; }
    }

    /// <summary>
    /// Has no behaviour of its own; it exists because StartRoutine is called on a component.
    /// </summary>
    sealed class Owner : Component;
}
