namespace Tarnwick.Game;

/// <summary>A stick that stays where it was placed.</summary>
sealed class FixedJoystick : Joystick;
