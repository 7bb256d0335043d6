/*
 * Checks which sound or pulse wins when several compete, and where it is heard. The constructor
 * starts the game in the valley's meadow and clears the wildlife, so that only animals a test
 * releases can interfere. The tests call the sound systems directly, advance the game clock and
 * then read the state of the audio sources. The haptics test swaps the platform's motor for a list
 * that records each pulse.
 */
namespace Tarnwick.Tests;

public sealed class SoundTests : GameTest
{
    public SoundTests()
    {
        Game.StartIn(SceneNames.SCENE_03_1, at: Valley.Meadow);
        Game.ClearWildlife();
    }

    [Fact]
    public void A_more_urgent_call_cuts_a_playing_one_and_a_new_loop_gets_its_whole_time()
    {
        var source = new SceneObject("Throat").Add<AudioSource>();
        var throat = source.Object.Add(new SoundController { _audioSource = source });
        // Each call builds a new event with a single clip, so the clip on the source tells which
        // call is playing.
        SoundEvent Loop(int priority, AudioClip clip) =>
            new()
            {
                Priority = priority,
                IsLooped = true,
                _audioClips = [clip],
            };

        throat.PlayEvent(Loop(1, NatureSounds.Wind));
        Game.Wait(4);
        // The same priority must not interrupt, so Wind stays on. Priority 2 then cuts it.
        throat.PlayEvent(Loop(1, NatureSounds.Draught));
        Assert.Same(NatureSounds.Wind, source.Clip);
        throat.PlayEvent(Loop(2, NatureSounds.Draught));
        throat.DisableWithoutInterruption();
        throat.Resume();
        throat.PlayEvent(Loop(3, NatureSounds.Wind));
        // The first loop had already played for 4 s. If its end time still held, the Draught would
        // fall silent long before these 4.5 s are over. It must still be playing here and then
        // stop within one more second, which puts a loop's length between 4.5 and 5.5 s.
        Game.Wait(4.5f);
        Assert.True(source.IsPlaying && source.Clip == NatureSounds.Draught);
        Game.Until(() => !source.IsPlaying, 1);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Attack_music_takes_over_for_fifteen_seconds_but_only_for_a_kind_that_has_any(bool hasTheme)
    {
        var music = Stage.Find<MusicSystem>()!;
        var volume = music._musicSource.Volume;
        // Gives the ordinary music time to begin. Without it playing, the volume checks below
        // would prove nothing.
        Game.Wait(15);
        Assert.True(music._musicSource.IsPlaying);
        PlayerManager.Instance.DamageSense.SetAttacker(
            Game.Release(hasTheme ? AnimalKinds.Bear : AnimalKinds.Deer, Valley.Meadow.Moved(0, 40)).Object
        );
        Game.Wait(3);
        Assert.Equal((hasTheme ? 0 : volume, hasTheme), (music._musicSource.Volume, music._attackerSource.IsPlaying));
        // That makes 18 s since the attack, past the fifteen, so the volume must be back at
        // exactly the value read at the start.
        Game.Wait(15);
        Assert.Equal(volume, music._musicSource.Volume);
    }

    [Fact]
    public void Footsteps_are_those_of_the_surface_underfoot_and_snow_again_after_it()
    {
        // The floor is 4 wide and centred on the first stop. The second stop lies 5 further on, so
        // the walk ends beyond its edge and the footsteps have to change back.
        var floor = new SceneObject("Floor") { Position = Game.PointOf(Valley.Meadow.At(0, 5)), Layer = Layers.Ground };
        floor.Add(new BoxCollider { Size = new(4, 0.2f, 4) });
        floor.Add(new Surface { Type = SurfaceType.Wood });
        Player.WalkTo(Valley.Meadow.At(0, 5));
        Assert.Same(Footsteps.Wood, SoundSystem.Instance._footsteps);
        Player.WalkTo(Valley.Meadow.At(0, 10));
        Assert.Same(Footsteps.Snow, SoundSystem.Instance._footsteps);

        PickupTemplates.AddBerryBush(new("Bush") { Position = Game.PointOf(Valley.Meadow.At(0, 14)) }, 1, 1);
        Player.WalkTo(Valley.Meadow.At(0, 14));
        Assert.Same(Footsteps.Bush, SoundSystem.Instance._footsteps);
    }

    [Theory]
    [InlineData(23, true)]
    [InlineData(3, true)]
    [InlineData(12, false)]
    public void A_night_sound_of_the_wild_comes_from_nearby_on_both_sides_of_midnight(int hour, bool isHeard)
    {
        var wild = Stage.Find<AmbientNatureSoundHandler>()!;
        // One clip with a chance of 1 takes luck out of the test. The window runs from 21 to 4
        // across midnight: 23 is past its start and 3 is before its end, while 12 is neither.
        wild._ambientCollection =
        [
            new()
            {
                Sounds = [NatureSounds.Wind],
                SoundChance = 1,
                IsMidnight = true,
                MinHourToPlay = 21,
                MaxHourToPlay = 4,
            },
        ];
        TimeSystem.Instance.SetTimeData(new() { Minutes = hour * TimeSystem.MinutesInHour });
        // From 1000 up, the source can come within 30 of the player only if the handler moves it
        // there to play. At noon it must stay away for the whole 8 s.
        wild.Object.Position = Vector3.Up * 1000;
        Assert.Equal(isHeard, Game.Happens(() => Vector3.Distance(wild.Object.Position, Player.Feet) < 30, 8));
    }

    [Fact]
    public void A_pulse_is_dropped_when_it_follows_too_soon_or_vibration_is_off()
    {
        var motor = new Motor();
        Platform.Haptics = motor;
        VibrateSystem.Instance.TryToHaptic(HapticTypes.Click);
        // Follows the click with no time between, so it is dropped. The 0.2 s waits are long
        // enough for the next pulse to be accepted, which leaves the setting as the only reason
        // for the last one to be missing.
        VibrateSystem.Instance.TryToHaptic(HapticTypes.Heavy);
        Game.Wait(0.2f);
        VibrateSystem.Instance.TryToHaptic(HapticTypes.Medium);
        Game.Wait(0.2f);
        Settings.Instance.Data.Vibrate = false;
        VibrateSystem.Instance.TryToHaptic(HapticTypes.Light);
        Assert.Equal([HapticStrength.Selection, HapticStrength.Medium], motor);
    }

    /// <summary>
    /// Being a list itself, it can be compared directly with the expected pulses, in number and
    /// order.
    /// </summary>
    sealed class Motor : List<HapticStrength>, IHaptics
    {
        public void Play(HapticStrength strength) => Add(strength);
    }
}
