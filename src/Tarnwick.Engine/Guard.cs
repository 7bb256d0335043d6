namespace Tarnwick.Engine;

/// <summary>Calls game code on the engine's behalf: a failure is logged and the frame goes on.</summary>
public static class Guard
{
    public static void Run(Action? action) => Run(action, static call => call?.Invoke());

    /// <summary>With a static lambda this allocates nothing.</summary>
    public static void Run<T>(T argument, Action<T> action)
    {
        try
        {
            action(argument);
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
        }
    }
}
