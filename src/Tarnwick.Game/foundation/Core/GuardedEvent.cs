/*
 * Calls the handlers of an event one at a time, each in its own try, so that an exception in one
 * does not stop the rest. The Raise overloads only bind their arguments and pass on to RaiseEach,
 * which gathers the failures and sends one report to analytics and the log after the last handler
 * has run. Nothing is rethrown, so the raiser does not learn of a failure.
 */
using System.Text;

namespace Tarnwick.Game;

/// <summary>Raises an event handler by handler, so that one that fails cannot keep the others from running.</summary>
static class GuardedEvent
{
    /// <param name="describeSituation">Lines to add to the report of a failure.</param>
    public static void Raise(Action? handlers, Func<string>? describeSituation = null) =>
        RaiseEach(handlers, handler => handler(), describeSituation);

    public static void Raise<T>(Action<T>? handlers, T argument) => RaiseEach(handlers, handler => handler(argument));

    public static void Raise<T1, T2>(Action<T1, T2>? handlers, T1 first, T2 second) =>
        RaiseEach(handlers, handler => handler(first, second));

    public static void Raise<T1, T2, T3>(Action<T1, T2, T3>? handlers, T1 first, T2 second, T3 third) =>
        RaiseEach(handlers, handler => handler(first, second, third));

    public static string ListHandlers(Delegate? handlers)
    {
        var all = handlers?.GetInvocationList() ?? [];
        return $"Delegates count: {all.Length}\n\nFull delegate list:\n{string.Concat(all.Select(handler => NameOf(handler) + "\n"))}";
    }

    static void RaiseEach<THandler>(THandler? handlers, Action<THandler> call, Func<string>? describeSituation = null)
        where THandler : Delegate
    {
        StringBuilder? failures = null;
        // A null event enumerates as empty, so raising one without subscribers does nothing.
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
        {
            try
            {
                call(handler);
            }
            catch (Exception failure)
            {
                (failures ??= new()).Append($"{failure}\n\n{NameOf(handler)}\n\n");
            }
        }

        // However many handlers failed, there is one report. describeSituation is called only in
        // that case, and outside the try, so it must not throw.
        if (failures != null)
            Report($"{failures}{describeSituation?.Invoke()}{ListHandlers(handlers)}");
    }

    /// <summary>
    /// A static handler has no target, so its entry starts with the bare colon.
    /// </summary>
    static string NameOf(Delegate handler) => $"{handler.Target}: {handler.Method}";

    static void Report(string report)
    {
        Platform.Analytics.Error(ErrorSeverity.Critical, report);
        Log.Error(report);
    }
}
