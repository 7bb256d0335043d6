namespace Tarnwick.Playtest;

static class Findings
{
    /// <summary>Fails with all of them at once, if there are any.</summary>
    public static void Report(IEnumerable<string> faults)
    {
        if (faults.Distinct().ToList() is [_, ..] found)
            throw new PlaytestFailure($"{found.Count} found\n  {string.Join("\n  ", found)}");
    }
}
