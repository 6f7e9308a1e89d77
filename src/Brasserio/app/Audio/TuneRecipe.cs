namespace Brasserio.Services.Audio;

/// <summary>
/// A short looping tune: a melody and a bass line of note numbers (60 is middle C, 0 a rest), one beat each, the
/// melody on a soft triangle and the bass on a sine. Its end joins its start, so it loops without a click.
/// </summary>
public sealed class TuneRecipe(string name, IReadOnlyList<int> melody, IReadOnlyList<int> bass, float beatSeconds, float volume = 0.5f)
    : AudioClip(name)
{
    public IReadOnlyList<int> Melody { get; } = melody;
    public IReadOnlyList<int> Bass { get; } = bass;
    public float BeatSeconds { get; } = beatSeconds;
    public float Volume { get; } = volume;
    public float Seconds => Math.Max(Melody.Count, Bass.Count) * BeatSeconds;

    public override float[] Synthesize(int sampleRate) => AudioSynthesizer.Synthesize(this, sampleRate);
}
