namespace Tarnwick.Content;

/// <summary>The music and the background sounds of a scene.</summary>
static class SoundFixtures
{
    const float MusicVolume = 0.42f;
    const float AttackMusicVolume = 0.6f;

    public static void AddTo(Place place)
    {
        var root = new SceneObject("Sound");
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

    static AmbientSound[] Outdoors() =>
        [
            new()
            {
                Sounds = NatureSounds.Songbirds,
                MinDelayBwSound = 14,
                SoundChance = 0.22f,
                MinHourToPlay = 6,
                MaxHourToPlay = 16,
            },
            new()
            {
                Sounds = NatureSounds.Woodpeckers,
                MinDelayBwSound = 50,
                SoundChance = 0.1f,
                MinHourToPlay = 8,
                MaxHourToPlay = 15,
            },
            new()
            {
                Sounds = NatureSounds.Ravens,
                MinDelayBwSound = 60,
                SoundChance = 0.08f,
                MinHourToPlay = 9,
                MaxHourToPlay = 19,
            },
            new()
            {
                Sounds = NatureSounds.Creaks,
                MinDelayBwSound = 35,
                SoundChance = 0.1f,
            },
            new()
            {
                Sounds = NatureSounds.Gusts,
                MinDelayBwSound = 25,
                SoundChance = 0.12f,
            },
            new()
            {
                Sounds = AnimalVoices.Hoots,
                MinDelayBwSound = 35,
                SoundChance = 0.15f,
                IsMidnight = true,
                MinHourToPlay = 20,
                MaxHourToPlay = 5,
            },
            new()
            {
                Sounds = NatureSounds.FarHowls,
                MinDelayBwSound = 80,
                SoundChance = 0.1f,
                IsMidnight = true,
                MinHourToPlay = 21,
                MaxHourToPlay = 4,
            },
        ];

    static AmbientSound[] Indoors() =>
        [
            new()
            {
                Sounds = NatureSounds.Creaks,
                MinDelayBwSound = 25,
                SoundChance = 0.15f,
            },
            new()
            {
                Sounds = NatureSounds.Drips,
                MinDelayBwSound = 8,
                SoundChance = 0.3f,
            },
        ];
}
