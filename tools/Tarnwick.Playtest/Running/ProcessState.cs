using System.Runtime.CompilerServices;

namespace Tarnwick.Playtest;

/// <summary>The one way to get the state of a process that has just started.</summary>
static class ProcessState
{
    public static void Reset()
    {
        SaveStore.Close();
        FreshProcess.Reset();
    }

    [ModuleInitializer]
    internal static void NoteInitialValues() =>
        FreshProcess.Watch(typeof(GameLoop).Assembly, typeof(SceneNames).Assembly, typeof(GameStart).Assembly);
}
