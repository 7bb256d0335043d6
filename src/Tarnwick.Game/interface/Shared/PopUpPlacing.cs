namespace Tarnwick.Game;

static class PopUpPlacing
{
    const float Clearance = 56;
    const float ScreenMargin = 24;

    /// <summary>Puts a pop-up by the point it speaks of, on the side with more room, and wholly on screen.</summary>
    public static void PlaceNear(this SceneObject popUp, Vector3 point)
    {
        var half = popUp.Require<UIRect>().Size / 2;
        var side = point.Y > Screen.Height / 2 ? -1 : 1;
        var reach = half.X + ScreenMargin;
        var x = MathF.Max(reach, MathF.Min(point.X, Screen.Width - reach));
        popUp.Position = new Vector3(x, point.Y + side * (half.Y + Clearance), 0);
    }
}
