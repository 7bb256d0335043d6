/*
 * Checks how an audio source keeps time, starts and ends its voices, places them between two ears
 * and hands them to the mixer. The tests move the clock with Game.Wait and read the outcome from
 * Audio.Voices. NewSource gives them a speaker whose two-second clip throws if its samples are
 * asked for, so the timing tests also prove that nothing is synthesised. The mixer test plays a
 * real hum instead.
 */
using Tarnwick.Desktop;

namespace Tarnwick.Tests;

public sealed class AudioSourceTests : GameTest
{
    readonly AudioClip _clip = new(
        "two seconds",
        2,
        () => throw new InvalidOperationException("synthesised without a window")
    );

    [Fact]
    public void Keeps_time_through_delay_pause_and_mute_without_synthesising()
    {
        var source = NewSource();
        source.PlayDelayed(1);
        source.Mute = true;
        // One second of delay and one of sound pass here, and the five paused seconds count for
        // nothing. After Resume, 0.9 s brings the clip to 1.9 of its 2 seconds, and 0.2 s more
        // ends it.
        Game.Wait(2);
        source.Pause();
        Game.Wait(5);
        Assert.False(source.IsPlaying);

        source.Resume();
        Game.Wait(0.9f);
        Assert.True(source.IsPlaying);
        Assert.Equal(Vector2.Zero, Audio.Voices.Single().GainsAt(null));
        Game.Wait(0.2f);
        Assert.False(source.IsPlaying);
        Assert.Empty(Audio.Voices);
    }

    [Fact]
    public void One_shots_overlap_and_end_while_the_own_clip_restarts_and_loops()
    {
        var source = NewSource();
        source.Loop = true;
        source.Play();
        source.Play();
        source.PlayOneShot(_clip);
        source.PlayOneShot(_clip);
        // The second Play restarts the source's own voice, while each PlayOneShot adds one: 1 + 2
        // = 3.
        Assert.Equal(3, Audio.Voices.Count);
        Game.Wait(3);
        Assert.Single(Audio.Voices);
    }

    [Fact]
    public void Falls_silent_when_disabled_and_can_start_when_enabled()
    {
        var source = NewSource();
        source.PlayWhenEnabled = true;
        source.Play();
        source.Enabled = false;
        source.PlayOneShot(_clip);
        Assert.Empty(Audio.Voices);
        source.Enabled = true;
        Assert.True(source.IsPlaying);
    }

    [Fact]
    public void Is_heard_from_its_side_and_fades_to_nothing_at_its_reach()
    {
        var (source, ears) = (NewSource(), new SceneObject("Ears"));
        source.Is3D = true;
        source.Play();
        var (near, far) = (HeardFrom(5), HeardFrom(25));
        Assert.True(near.Y > 2 * near.X && far.Y < near.Y / 2);
        Assert.Equal(Vector2.Zero, HeardFrom(source.MaxDistance));

        Vector2 HeardFrom(float metresRight)
        {
            source.Object.Position = Vector3.Right * metresRight;
            return Audio.Voices.Single().GainsAt(ears);
        }
    }

    [Fact]
    public void The_mix_never_clips_and_a_stopped_sound_fades_without_a_click()
    {
        var (source, mixer, frames) = (NewSource(), new Mixer(), new Vector2[4096]);
        var hum = Synth.Loop("hum", 1, s => s.Tone(100));
        // A clip gets its samples from a delegate, so reading them here has them made before the
        // mixer runs.
        _ = hum.Samples;
        for (var i = 0; i < 4; i++)
            source.PlayOneShot(hum);
        mixer.Follow(Audio.Voices, null);
        mixer.Mix(frames);
        Assert.InRange(frames.Max(frame => MathF.Abs(frame.X)), 0.9f, 1);

        // Taken before the next Mix overwrites the same buffer.
        var last = frames[^1].X;
        source.Stop();
        mixer.Follow(Audio.Voices, null);
        mixer.Mix(frames);
        Assert.Equal(last, frames[0].X, tolerance: 0.05f);
        Assert.Equal(0, frames[^1].X, tolerance: 0.001f);
    }

    AudioSource NewSource() => new SceneObject("Speaker").Add(new AudioSource { Clip = _clip });
}
