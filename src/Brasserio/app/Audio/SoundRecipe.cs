namespace Brasserio.Services.Audio;

/// <summary>
/// One sound effect: a waveform played through a run of pitches, each <see cref="StepSeconds"/> long, under an
/// attack-decay envelope; <see cref="Slide"/> bends each step's pitch towards that factor of it (a falling thud).
/// </summary>
public sealed class SoundRecipe(string name, Waveform wave, IReadOnlyList<float> pitches, float stepSeconds,
    float attackSeconds, float decaySeconds, float volume = 0.8f, float slide = 1f) : AudioClip(name)
{
    public Waveform Wave { get; } = wave;
    public IReadOnlyList<float> Pitches { get; } = pitches;
    public float StepSeconds { get; } = stepSeconds;
    public float AttackSeconds { get; } = attackSeconds;
    public float DecaySeconds { get; } = decaySeconds;
    public float Volume { get; } = volume;
    public float Slide { get; } = slide;
    public float Seconds => Pitches.Count * StepSeconds;

    public override float[] Synthesize(int sampleRate) => AudioSynthesizer.Synthesize(this, sampleRate);
}
