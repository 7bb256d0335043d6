/*
 * Holds one spawn rule for each pair of scene and population number, and passes Save, Load and
 * Refill on to all of them, whichever scene is open.
 */
using System.Collections.Concurrent;

namespace Tarnwick.Content;

/// <summary>The populations of every scene that has been built. They outlive their scenes, and the save hub keeps them as one.</summary>
sealed class SpawnRules : ConfigAssetWithSave
{
    readonly ConcurrentDictionary<(SceneNames Scene, int Number), SpawnRule> _rules = [];

    /// <summary>
    /// Created on first use and then shared, which is how rules survive from one build of a scene
    /// to the next.
    /// </summary>
    public static SpawnRules All => field ??= new();

    /// <summary>
    /// Only the first call for a scene and number builds a rule. Later calls return that same rule
    /// and ignore their species and count.
    /// </summary>
    public SpawnRule For(SceneNames scene, int number, Species species, int count) =>
        _rules.GetOrAdd(
            (scene, number),
            _ => new SpawnRule
            {
                Name = $"{scene} {species.Config.Template.Name} {number}",
                ID = new SpawnableID { ID = number },
                SpawnInfo = new SimpleSpawnInfo(species.Config.Template),
                initialCount = count,
                hoursToRespawn = species.Row.HoursToRespawn,
            }
        );

    public override void Save() => ForEach(rule => rule.Save());

    public override void Load() => ForEach(rule => rule.Load());

    public override void Refill() => ForEach(rule => rule.Refill());

    void ForEach(Action<SpawnRule> action) => _rules.Values.ToList().ForEach(action);
}
