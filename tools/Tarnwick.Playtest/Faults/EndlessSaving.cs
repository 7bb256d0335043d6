using System.Diagnostics;

namespace Tarnwick.Playtest;

/// <summary>The game in a process of its own, saving again and again until it is killed. It prints each save's number.</summary>
sealed class EndlessSaving : FaultScript
{
    public const string Command = "save-until-killed";

    /// <summary>Short pauses pile the saves up; in long ones the last is filed and tidied away.</summary>
    const int LongestPauseMilliseconds = 12;

    public static Process Start(string dataDirectory) =>
        Process.Start(
            new ProcessStartInfo(Environment.ProcessPath!, [Command, dataDirectory])
            {
                RedirectStandardInput = true,
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            }
        )!;

    /// <summary>The first number printed is that of the save it started from.</summary>
    public void Run(string dataDirectory)
    {
        Game.Options = new() { DataDirectory = dataDirectory };
        new Thread(EndWithParent) { IsBackground = true }.Start();
        for (var number = Continue(); ; Assert.True(SaveNumbered(++number)))
        {
            Console.WriteLine(number);
            Game.Step();
            Thread.Sleep(Random.Shared.Next(LongestPauseMilliseconds));
        }
    }

    // The input closes when whoever started this process is gone.
    static void EndWithParent()
    {
        Console.In.ReadToEnd();
        Environment.Exit(1);
    }
}
