namespace NightBite.Engine;

/// <summary>One start of a voice as a <see cref="RecordingAudioOutput"/> saw it.</summary>
/// <param name="Voice">The voice number the output gave it.</param>
/// <param name="Clip">The clip's name.</param>
/// <param name="Volume">The volume it started with (0 when its source was muted).</param>
/// <param name="Loop">Whether it loops.</param>
/// <param name="Frame">The world's frame count when it started.</param>
public readonly record struct PlayedSound(int Voice, string Clip, float Volume, bool Loop, int Frame);
