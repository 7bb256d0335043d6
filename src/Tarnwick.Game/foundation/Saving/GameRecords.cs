using System.Runtime.CompilerServices;
using System.Text.Json.Serialization;

namespace Tarnwick.Game;

/// <summary>
/// The records that loading a scene and a save read and write, with their serialisation generated at build time, so
/// that none of it is compiled while the game runs. Any other record is still learnt by reflection.
/// </summary>
[JsonSourceGenerationOptions(
    IncludeFields = true,
    IgnoreReadOnlyProperties = true,
    NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals
)]
[JsonSerializable(typeof(AdsData))]
[JsonSerializable(typeof(BonfireData))]
[JsonSerializable(typeof(BreakableObjectsSaveClass))]
[JsonSerializable(typeof(BuildingData))]
[JsonSerializable(typeof(CollectableObjectsSaveClass))]
[JsonSerializable(typeof(ConstructionIAPSaveStructure))]
[JsonSerializable(typeof(ConstructionSaveSystemStructure))]
[JsonSerializable(typeof(Container))]
[JsonSerializable(typeof(ContainersManager.ContainersData))]
[JsonSerializable(typeof(DestroyableData))]
[JsonSerializable(typeof(DifficultyData))]
[JsonSerializable(typeof(DogData))]
[JsonSerializable(typeof(ElevatorData))]
[JsonSerializable(typeof(GatesData))]
[JsonSerializable(typeof(HeatableData))]
[JsonSerializable(typeof(InAppData))]
[JsonSerializable(typeof(InventoryContainers))]
[JsonSerializable(typeof(NeedData))]
[JsonSerializable(typeof(PlayerLevelData))]
[JsonSerializable(typeof(PlayerLocationData))]
[JsonSerializable(typeof(PlayerProgressData))]
[JsonSerializable(typeof(PlayerTransfromData))]
[JsonSerializable(typeof(QuestSystemPlayerData))]
[JsonSerializable(typeof(RandomChestData))]
[JsonSerializable(typeof(SafeData))]
[JsonSerializable(typeof(SettingsData))]
[JsonSerializable(typeof(ShelterData))]
[JsonSerializable(typeof(SpecialOffersData))]
[JsonSerializable(typeof(StartOffersData))]
[JsonSerializable(typeof(TaskSystemData))]
[JsonSerializable(typeof(TimeData))]
[JsonSerializable(typeof(TutorialData))]
sealed partial class GameRecords : JsonSerializerContext
{
    // Runs before any code of the game, so before its first record is read, whichever program or test loads it.
#pragma warning disable CA2255
    [ModuleInitializer]
    internal static void Register() => SaveStore.Know(Default);
#pragma warning restore CA2255
}
