namespace Tarnwick.Playtest;

/// <summary>Marks a method of a <see cref="Script"/> as something that can be run by name.</summary>
[AttributeUsage(AttributeTargets.Method)]
abstract class ScriptAttribute(string name) : Attribute
{
    public string Name => name;
}

/// <summary>An account of playing that must succeed by keys and mouse alone.</summary>
sealed class PlaythroughAttribute(string name) : ScriptAttribute(name);

/// <summary>Takes pictures for the tour. It may arrange whatever it likes.</summary>
sealed class TourStopAttribute(string name) : ScriptAttribute(name);

/// <summary>Finds mistakes in tables, texts and scenes before a player does.</summary>
sealed class ContentCheckAttribute(string name) : ScriptAttribute(name);

/// <summary>Needs a display of its own, because it starts the real executable there.</summary>
sealed class WindowCheckAttribute(string name) : ScriptAttribute(name);

/// <summary>Ill-treats the game's saves. Each has a long form and a short one.</summary>
sealed class FaultCheckAttribute(string name) : ScriptAttribute(name);

/// <summary>Measures something and prints its figures. It never fails for being slow.</summary>
sealed class BenchmarkAttribute(string name) : ScriptAttribute(name)
{
    /// <summary>Runs only with --window.</summary>
    public bool NeedsWindow { get; init; }
}
