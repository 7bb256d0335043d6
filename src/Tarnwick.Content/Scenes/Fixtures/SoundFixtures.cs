/*
 * Builds one object for the music and a steady background loop, with a child for occasional nature
 * sounds. Whether the place is indoors decides the type of music, the clip of the loop and which
 * table of nature sounds is used. The tables are built through Heard, which also works out whether
 * a sound's hours cross midnight.
 */
namespace Tarnwick.Content;

/// <summary>The music and the background sounds of a scene.</summary>
static class SoundFixtures
{
    const float MusicVolume = 0.42f;
    const float AttackMusicVolume = 0.6f;

    public static void AddTo(Place place)
    {
        var root = new SceneObject("Sound");
        // Ordinary music and attack music each have an audio source, so their volumes can differ.
        // Both kinds of wolf share the same piece.
        root.Add(
            new MusicSystem
            {
                _type = place.IsIndoor ? MusicSystem.AmbientType.None : MusicSystem.AmbientType.Music,
                _musicSource = root.Add(new AudioSource { Volume = MusicVolume }),
                _attackerSource = root.Add(new AudioSource { Volume = AttackMusicVolume }),
                _musicData =
                [
                    new(0, Music.Night),
                    new(6, Music.Morning),
                    new(12, Music.Afternoon),
                    new(18, Music.Evening),
                ],
                _attackerData =
                [
                    new(AnimalKinds.Wolf, Music.Wolves),
                    new(AnimalKinds.EasyWolf, Music.Wolves),
                    new(AnimalKinds.Bear, Music.Bear),
                ],
            }
        );
        // The steady layer under everything else: a draught indoors, wind outside.
        root.Add(
            new AmbientLoop
            {
                _source = root.Add(
                    new AudioSource { Clip = place.IsIndoor ? NatureSounds.Draught : NatureSounds.Wind }
                ),
                _volume = 0.3f,
            }
        );

        var nature = root.AddChild("Nature");
        // All the nature sounds go through this one 3D source, so its distances and volume apply
        // to each of them, and only delay, chance and hours are set per sound.
        nature.Add(
            new AmbientNatureSoundHandler
            {
                _source = nature.Add(
                    new AudioSource
                    {
                        Is3D = true,
                        MinDistance = 12,
                        MaxDistance = 90,
                        Volume = 0.6f,
                    }
                ),
                _ambientCollection = place.IsIndoor ? Indoors() : Outdoors(),
            }
        );
    }

    /// <summary>
    /// Each entry gives the clips, the least delay in seconds, the chance and the hours. Songbirds
    /// from 6 to 16 stay within one day, while hoots from 20 to 5 start later than they end and so
    /// are marked as crossing midnight. Creaks and gusts name no hours and get 0 to 24.
    /// </summary>
    static AmbientSound[] Outdoors() =>
        [
            Heard(NatureSounds.Songbirds, 14, 0.22f, fromHour: 6, toHour: 16),
            Heard(NatureSounds.Woodpeckers, 50, 0.1f, fromHour: 8, toHour: 15),
            Heard(NatureSounds.Ravens, 60, 0.08f, fromHour: 9, toHour: 19),
            Heard(NatureSounds.Creaks, 35, 0.1f),
            Heard(NatureSounds.Gusts, 25, 0.12f),
            Heard(AnimalVoices.Hoots, 35, 0.15f, fromHour: 20, toHour: 5),
            Heard(NatureSounds.FarHowls, 80, 0.1f, fromHour: 21, toHour: 4),
        ];

    /// <summary>
    /// No hours are given, so both can be heard all day. Creaks have a shorter delay and a higher
    /// chance than outdoors: 25 seconds and 0.15 against 35 and 0.1.
    /// </summary>
    static AmbientSound[] Indoors() => [Heard(NatureSounds.Creaks, 25, 0.15f), Heard(NatureSounds.Drips, 8, 0.3f)];

    /// <summary>Hours that run backwards run over midnight.</summary>
    static AmbientSound Heard(
        AudioClip[] sounds,
        float leastSeconds,
        float chance,
        int fromHour = 0,
        int toHour = 24
    ) =>
        new()
        {
            Sounds = sounds,
            MinDelayBwSound = leastSeconds,
            SoundChance = chance,
            IsMidnight = fromHour > toHour,
            MinHourToPlay = fromHour,
            MaxHourToPlay = toHour,
        };
}
