/*
 * Holds the whole quest list in story order and answers for which scene each quest belongs to. The
 * constructor fills All through Add, and the code of each scene then calls LeadTo to give its own
 * quests their compass points. The indexer uses a quest's enum value as its place in All, so the
 * Add calls must follow the order of StoryQuest without gaps or repeats. Quests are changed in
 * place, so each Questline carries its own state.
 */
using static Tarnwick.Content.StoryQuest;
using static Tarnwick.Game.MarkerTypes;
using static Tarnwick.Game.QuestActionTypes;

namespace Tarnwick.Content;

/// <summary>The search for father. Every scene gets the whole list, and fills in the points and objects of its own quests.</summary>
sealed class Questline
{
    /// <summary>
    /// Kept because LeadTo runs long after Add and must still give each point the marker its quest
    /// was made with.
    /// </summary>
    readonly Dictionary<StoryQuest, MarkerTypes> _markers = [];

    public Questline()
    {
        Add(FindStation, Walk, Quest_GoToFirstObject, "house", Items.FathersStarterNote, experience: 80);
        Add(TryGate, Walk, Quest_EnterGates, "gate", Items.StationNoteScene03, experience: 60);
        Add(FindTransformer, Walk, Quest_Transformator, "bolt", Items.Light, experience: 60);
        Add(FindBatteries, CollectQuestItems, Quest_Battery, "battery", Items.Battery, experience: 140);
        Add(InsertBatteries, InsertItems, Quest_Transformator, "bolt", Items.Battery, experience: 100);
        Add(MendLine, ConnectCabels, Quest_Transformator, "bolt", Items.Copper, experience: 120);
        Add(PassGate, Walk, Quest_EnterGates, "gate", Items.Key, experience: 80);
        Add(ReachCheckpoint, Walk, Quest_EnterToKPP, "door", Items.Torch, experience: 80);

        Add(FindSafe, Walk, Quest_EnterPassword, "keypad", Items.NoteOnKPP, experience: 60);
        Add(FindCodeNotes, CollectQuestItems, Quest_EnterPassword, "journal", Items.CipherNote, experience: 120);
        Add(OpenSafe, EnterCode, Quest_EnterPassword, "keypad", Items.CipherNote, experience: 140);
        Add(MakeKnife, CraftItem, Quest_CraftKnife, "knife", Items.Knife, experience: 100);
        Add(PickLock, Lockpicking, Quest_BreakTheDoor, "lock", Items.Knife, experience: 140);
        Add(PassBackDoor, Walk, Quest_BreakTheDoor, "door", Items.Key, experience: 60);

        Add(FindLift, Walk, Quest_ElevatorEngine, "gear", Items.Pickaxe, experience: 80);
        Add(FindWinch, Walk, Quest_Winch, "hook", Items.Winch, experience: 80);
        Add(ShootRopes, ShootTargets, Quest_Winch, "bow", Items.Bow, experience: 160);
        Add(CarryWinch, Walk, Quest_WinchToEngine, "hook", Items.Winch, experience: 120);
        Add(FindFirePlace, Walk, Quest_BonfireElevator, "snowflake", Items.Wood, experience: 40);
        Add(ThawEngine, WarmingBonfire, Quest_BonfireElevator, "flame", Items.Bonfire, experience: 220);
        Add(ReachBridge, Walk, Quest_BuildTheBridge, "up", Items.Plank, experience: 100);
        Add(MendBridge, Build, Quest_BuildTheBridge, "bridge", Items.Plank, experience: 240);
        Add(CrossBridge, Walk, Quest_ExitScene05, "flag", Items.FathersLastNote, experience: 400);
    }

    public List<Quest> All { get; } = [];

    /// <summary>
    /// Nothing checks that the quest found is the one asked for: an Add out of order would quietly
    /// return a neighbour.
    /// </summary>
    public Quest this[StoryQuest id] => All[(int)id];

    /// <summary>
    /// The arms are tried from the top and compare enum order, so FindSafe and FindLift mark where
    /// a scene begins. OpenSafe is not below FindSafe but is below FindLift, which gives SCENE_04.
    /// </summary>
    public static SceneNames SceneOf(StoryQuest id) =>
        id switch
        {
            < FindSafe => SceneNames.SCENE_03_1,
            < FindLift => SceneNames.SCENE_04,
            _ => SceneNames.SCENE_05,
        };

    /// <summary>Gives a quest a point on the compass, which a walk reaches within so many metres.</summary>
    public Quest LeadTo(StoryQuest id, SceneObject point, float metres = 6)
    {
        var quest = this[id];
        quest.QuestPoints.Points.Add(point);
        // Points and Types are matched by position, so both must grow together. A second call for
        // the same quest adds another point.
        quest.QuestPoints.Types.Add(_markers[id]);
        // Stored squared, so the default of 6 m becomes 36. Whatever is compared with it must be a
        // squared distance too, and a second call replaces it.
        quest.TargetDistance = metres * metres;
        return quest;
    }

    /// <summary>
    /// The pictured item lends only its icon to the quest and is not handed out here.
    /// </summary>
    void Add(StoryQuest id, QuestActionTypes type, MarkerTypes marker, string icon, Item pictured, int experience)
    {
        // Text keys count from 1 while the enum counts from 0, so the first quest reads
        // Quest_1_Short, Quest_1_Full and Quest_1_Complete.
        var key = $"Quest_{(int)id + 1}";
        _markers[id] = marker;
        All.Add(
            new Quest
            {
                Type = type,
                QuestScene = SceneOf(id),
                DeveloperDescription = id.ToString(),
                QuestObjects = { MarkerType = marker },
                QuestIcon = Icons.Get(icon),
                QuestLogo = pictured.Icon,
                ShortDescCode = key + "_Short",
                FullDescCode = key + "_Full",
                CompleteDescCode = key + "_Complete",
                Experience = experience,
            }
        );
    }
}
