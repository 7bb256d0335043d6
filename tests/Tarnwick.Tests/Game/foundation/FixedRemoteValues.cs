/*
 * Serves remote values from a fixed list; an unknown key finds a null Value and yields the
 * fallback.
 */
namespace Tarnwick.Tests;

sealed class FixedRemoteValues(params (string Key, string Value)[] values) : IRemoteValues
{
    public bool IsReady { get; set; } = true;

    public string Text(string key, string fallback) => Array.Find(values, entry => entry.Key == key).Value ?? fallback;
}
