namespace Tarnwick.Game;

/// <param name="PlayDelay">Seconds after the previous sound began.</param>
sealed record CutsceneAudioClass(AudioClip Clip, float PlayDelay);
