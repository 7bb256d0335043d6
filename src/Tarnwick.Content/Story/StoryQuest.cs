namespace Tarnwick.Content;

/// <summary>The quests in order. Saves hold the number, and texts are keyed by the number plus one.</summary>
enum StoryQuest
{
    // The valley
    FindStation,
    TryGate,
    FindTransformer,
    FindBatteries,
    InsertBatteries,
    MendLine,
    PassGate,
    ReachCheckpoint,

    // The checkpoint
    FindSafe,
    FindCodeNotes,
    OpenSafe,
    MakeKnife,
    PickLock,
    PassBackDoor,

    // The quarry
    FindLift,
    FindWinch,
    ShootRopes,
    CarryWinch,
    FindFirePlace,
    ThawEngine,
    ReachBridge,
    MendBridge,
    CrossBridge,
}
