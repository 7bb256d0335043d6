/*
 * Joins the "animals" table to the models, voices and clips chosen in code, giving one Species per
 * row. Reading Bestiary goes through Cache with the parameterless Describe, which loads the rows
 * and hands them one by one to the other Describe. There the key picks Grazer, Hunter or Make, and
 * these all end in Make, which has ConfigOf turn the row's numbers into an AnimalConfig. The named
 * properties, Kind, All and SpeciesOf are different ways into that one dictionary.
 */
namespace Tarnwick.Content;

/// <summary>The kinds of wild animal. Their numbers are in the table of animals.</summary>
static class AnimalKinds
{
    /// <summary>
    /// Goes to all kinds alike, including those without an attack, because the table has no column
    /// for the angle.
    /// </summary>
    const float BiteConeDegrees = 100;

    /// <summary>
    /// The property's name is both the key of the table row and the case matched in Describe, so
    /// the three must be renamed together. A row missing from the table shows up as a
    /// KeyNotFoundException when the property is read, not when the table loads.
    /// </summary>
    public static AnimalConfig Rabbit => Kind(nameof(Rabbit));
    public static AnimalConfig Deer => Kind(nameof(Deer));
    public static AnimalConfig Wolf => Kind(nameof(Wolf));
    public static AnimalConfig EasyWolf => Kind(nameof(EasyWolf));
    public static AnimalConfig Bear => Kind(nameof(Bear));
    public static AnimalConfig Capercaillie => Kind(nameof(Capercaillie));
    public static AnimalConfig Owl => Kind(nameof(Owl));

    public static IEnumerable<AnimalConfig> All => Bestiary.Values.Select(species => species.Config);

    public static IReadOnlyDictionary<string, Species> Bestiary => Cache.Get(nameof(Bestiary), Describe);

    public static AnimalConfig Kind(string key) => Bestiary[key].Config;

    /// <summary>
    /// Walks back from a config to the species that holds it. First throws when none matches, so
    /// the config must be one that came out of Bestiary.
    /// </summary>
    public static Species SpeciesOf(AnimalConfig kind) => Bestiary.Values.First(species => species.Config == kind);

    /// <summary>
    /// ToDictionary describes the rows at once, so a single bad row stops the whole table from
    /// loading.
    /// </summary>
    static Dictionary<string, Species> Describe() =>
        Tables
            .Load<Dictionary<string, AnimalRow>>("animals")
            .ToDictionary(entry => entry.Key, entry => Describe(entry.Key, entry.Value));

    /// <summary>
    /// The row supplies the numbers and the key decides the looks. Both are captured by the local
    /// functions below, which is why the cases pass neither.
    /// </summary>
    static Species Describe(string key, AnimalRow row)
    {
        // A new kind needs a row and a case here, since a row without a case throws. Kinds may
        // share parts: EasyWolf has a model of its own but the voice and bite of Wolf.
        return key switch
        {
            nameof(Rabbit) => Grazer(
                BeastModels.Rabbit,
                AnimalVoices.Rabbit,
                BeastClips.Hop(BeastModels.Rabbit),
                neckDegrees: 60
            ),
            nameof(Deer) => Grazer(
                BeastModels.Deer,
                AnimalVoices.Deer,
                BeastClips.Amble(BeastModels.Deer),
                neckDegrees: 118
            ),
            nameof(Wolf) => Hunter(BeastModels.Wolf, AnimalVoices.Wolf, BeastClips.Bite),
            nameof(EasyWolf) => Hunter(BeastModels.YoungWolf, AnimalVoices.Wolf, BeastClips.Bite),
            nameof(Bear) => Hunter(BeastModels.Bear, AnimalVoices.Bear, BeastClips.Maul),
            nameof(Capercaillie) => Make(
                BirdModels.Capercaillie,
                AnimalVoices.Capercaillie,
                Habit.GroundBird,
                BirdClips.Of(BirdModels.Capercaillie, BirdClips.Strut(), beatSeconds: 0.24f, stoop: 0, tailDrop: 62)
            ),
            nameof(Owl) => Make(
                BirdModels.Owl,
                AnimalVoices.Owl,
                Habit.PerchingBird,
                BirdClips.Of(
                    BirdModels.Owl,
                    BirdClips.Stare(),
                    beatSeconds: 0.5f,
                    BirdModels.OwlStoopDegrees,
                    tailDrop: 20
                )
            ),
            _ => throw new InvalidDataException($"The table of animals has an unknown kind: {key}."),
        };

        // A grazer has no strike to show, so the Watch clip fills both the attack and the at-bay
        // places of the graph.
        Species Grazer(AnimalModel model, SoundEventRegistry voice, AnimationClip walk, float neckDegrees) =>
            Make(
                model,
                voice,
                Habit.Grazer,
                BeastClips.Wild(
                    model,
                    BeastClips.Graze(neckDegrees),
                    walk,
                    attack: BeastClips.Watch(),
                    atBay: BeastClips.Watch()
                )
            );

        // The attack clip is built from the row's cooldown, so a hunter's row must have an Attack
        // section. Without one this fails before ConfigOf and its fallback are reached. A section
        // that leaves out Cooldown gives 1.
        Species Hunter(AnimalModel model, SoundEventRegistry voice, Func<AnimalModel, float, AnimationClip> attack) =>
            Make(
                model,
                voice,
                Habit.Hunter,
                BeastClips.Wild(
                    model,
                    BeastClips.Watch(),
                    BeastClips.Amble(model),
                    attack(model, row.Attack!.Cooldown),
                    atBay: BeastClips.Snarl(model)
                )
            );

        Species Make(AnimalModel model, SoundEventRegistry voice, Habit habit, AnimationGraph motion)
        {
            var species = new Species(ConfigOf(key, row, voice), row, model, motion, habit);
            // Set after construction because the two need each other: the builder captures the
            // species, and the species already holds the config.
            species.Config.Template = new Template(key, root => new AnimalAssembly(root, species).Build());
            return species;
        }
    }

    static AnimalConfig ConfigOf(string key, AnimalRow row, SoundEventRegistry voice)
    {
        // A row without an attack gets an empty one, so its range, damage and health limit are 0
        // and its cooldown is 1.
        var attack = row.Attack ?? new();
        // The nested braces fill in objects that the new config already holds, so settings not
        // listed here keep their own defaults. A row for "Deer" with no Name is called "Deer", and
        // one with HoursToBleedOut at 0 has panic mode off.
        return new AnimalConfig
        {
            Name = row.Name ?? key,
            SoundEventRegistry = voice,
            CombatActorData =
            {
                Threat = row.Threat,
                AttackRange = attack.Range,
                AttackUntilLowHealth = attack.UntilHealth,
                IsPanicModeEnabled = row.HoursToBleedOut > 0,
            },
            AttackSettings =
            {
                Range = attack.Range,
                Angle = BiteConeDegrees,
                Cooldown = attack.Cooldown,
                DamageProvider = { _overrideDamage = attack.Damage, _overrideClothDamage = attack.ClothDamage },
            },
            MovementSettings =
            {
                WalkSpeed = row.WalkSpeed,
                RunSpeed = row.RunSpeed,
                RunAwayDistance = row.RunAwayDistance,
                BarrierIgnoreList = row.IgnoresTorch ? [MovementBarrierType.Torch] : [],
            },
            DeathSettings =
            {
                TimeToDropLoot = 1.2f,
                TimeToDisappear = 8,
                LootSettingsList = [.. row.Loot.Select(entry => Loot(Items.Named(entry.Key), entry.Value))],
            },
        };
    }

    static LootSettings Loot(Item item, int quantity) => new(item, quantity, PickupTemplates.Loot(item));
}
