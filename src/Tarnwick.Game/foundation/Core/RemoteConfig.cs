namespace Tarnwick.Game;

/// <summary>Reads numbers from the remote values. A key's "AB" twin, where asked for, overrides it.</summary>
static class RemoteConfig
{
    public const float RetrySeconds = 3;

    /// <summary>True when the values are there; otherwise has the named method called again shortly.</summary>
    public static bool IsReadyElseRetry(Component reader, string method)
    {
        if (!Platform.RemoteValues.IsReady)
            reader.CallLater(method, RetrySeconds);
        return Platform.RemoteValues.IsReady;
    }

    /// <param name="ifMalformed">What a text that is no number counts as; by default the current value stays.</param>
    public static int Int(string key, int current, int? ifMalformed = null) => Read(key, current, ifMalformed);

    public static int IntWithAB(string key, int current, int? ifMalformed = null) =>
        Read("AB" + key, Read(key, current, ifMalformed), ifMalformed);

    public static float Float(string key, float current, float? ifMalformed = null) => Read(key, current, ifMalformed);

    public static float FloatWithAB(string key, float current, float? ifMalformed = null) =>
        Read("AB" + key, Read(key, current, ifMalformed), ifMalformed);

    static T Read<T>(string key, T current, T? ifMalformed)
        where T : struct, INumber<T> =>
        T.TryParse(Platform.RemoteValues.Text(key, $"{current}"), null, out var value) && T.IsFinite(value)
            ? value
            : ifMalformed ?? current;
}
