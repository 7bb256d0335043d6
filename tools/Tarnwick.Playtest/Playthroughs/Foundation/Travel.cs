/*
 * Crosses the pass between two locations and back. WalkInto brings up the question about leaving,
 * which is declined once and then accepted by Cross in each direction. A save and restart at the
 * end must restore position and view.
 */
namespace Tarnwick.Playtest;

sealed class Travel : Script
{
    [Playthrough("travel")]
    void Play()
    {
        Game.StartIn(SceneNames.SCENE_06, at: Airstrip.ForestPass.Moved(0, -14));

        WalkInto(Airstrip.ForestPass);
        Player.UntilSees("Travel to The Old Forest").Press(Key.Escape).Until(() => Input.IsPointerCaptured);
        // Steps back out of the pass, so that the next WalkInto enters it afresh and is asked
        // again.
        Player.WalkTo(Airstrip.ForestPass.At(0, -7).OnMap);

        Cross(Airstrip.ForestPass, SceneNames.SCENE_07, OldForest.AirstripPass);
        Cross(OldForest.AirstripPass, SceneNames.SCENE_06, Airstrip.ForestPass);

        Player.WalkTo(Airstrip.ForestPass.At(2, -20).OnMap).Wait(1);
        var (place, facing) = (Player.Feet, Camera.Main!.Object.Forward.Flat);
        Player.SaveFromPause();

        Game.RestartInto(SceneNames.SCENE_06);
        Assert.InRange(Vector3.Distance(place, Player.Feet), 0, 0.1f);
        Assert.InRange(Maths.Angle(facing, Camera.Main!.Object.Forward.Flat), 0, 1);
    }

    void WalkInto(Site pass) => Player.WalkTo(pass.At(0, 0.5).OnMap, until: () => Player.Sees("Menu_LeaveLocation"));

    void Cross(Site pass, SceneNames to, Site otherEnd)
    {
        WalkInto(pass);
        Player.ClickText("Menu_Yes").UntilSees($"{to}_Desc").ClickText("Menu_TapToContinue");
        Game.UntilIn(to);
        Game.Shot($"arrived-in-{to}");

        // Just inside the pass, with his back to it.
        Assert.InRange(Vector2.Distance(Player.Feet.XZ, otherEnd.Spot.OnMap), 3, 12);
        // Compares yaw the short way round: with a heading of 90 and a camera at 268 the
        // difference is 178, which passes.
        Assert.InRange(Math.Abs(Maths.DeltaAngle(Camera.Main!.Object.EulerAngles.Y, otherEnd.Heading)), 175, 180);
    }
}
