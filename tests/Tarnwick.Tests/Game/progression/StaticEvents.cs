using System.Reflection;

namespace Tarnwick.Tests;

static class StaticEvents
{
    /// <summary>Raises another class's event, for tests of those who listen to it.</summary>
    public static void Raise<TPublisher>(string name, params object[] arguments) =>
        (
            (Delegate?)typeof(TPublisher).GetField(name, BindingFlags.Static | BindingFlags.NonPublic)!.GetValue(null)
        )?.DynamicInvoke(arguments);
}
