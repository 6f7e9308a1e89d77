/*
 * Renders a SoundRecipe as a row of equally long notes, or a TuneRecipe as melody and bass mixed
 * beat by beat. Both paths advance a phase per sample, shape the output of Wave with Attack and
 * Release, and finish in Normalised. Phases and noise generators are local to each call, so calls
 * share no changing state and can run on a worker thread.
 */
namespace Brasserio.Services.Audio;

/// <summary>
/// Turns recipes into samples. Pure and deterministic: the noise comes from a generator seeded by the clip's name, so
/// one recipe always gives the same buffer, and the result is scaled down when voices add up past full scale.
/// </summary>
public static class AudioSynthesizer
{
    public const int DefaultSampleRate = 22050;

    private const float Headroom = 0.98f;
    private const float NoteEdgeSeconds = 0.006f;

    public static float[] Synthesize(SoundRecipe recipe, int sampleRate)
    {
        // The fraction is cut off: 0.03 s at 22050 Hz gives 661 samples. At least one sample
        // remains, which keeps the divisions by stepSamples valid.
        var stepSamples = Math.Max(1, (int)(recipe.StepSeconds * sampleRate));
        var samples = new float[stepSamples * recipe.Pitches.Count];
        var noise = new Noise(recipe.Name);
        // The phase runs on across steps, so a new pitch continues the wave where the last one
        // left it.
        var phase = 0.0;
        for (var step = 0; step < recipe.Pitches.Count; step++)
        {
            var pitch = recipe.Pitches[step];
            for (var i = 0; i < stepSamples; i++)
            {
                var t = (float)i / sampleRate;
                // Bend moves linearly from 1 towards Slide: with 1.5, a 440 Hz pitch is at 550 Hz
                // halfway through the step.
                var bend = 1f + (recipe.Slide - 1f) * i / stepSamples;
                phase += pitch * bend / sampleRate;
                // Time restarts with each step, so every note gets its own envelope. DecaySeconds
                // is the time to fall to about 37%; its floor prevents division by zero.
                var envelope = Attack(t, recipe.AttackSeconds) * MathF.Exp(-t / Math.Max(recipe.DecaySeconds, 1e-4f)) * Release(stepSamples - i, sampleRate);
                samples[step * stepSamples + i] = Wave(recipe.Wave, phase, noise) * envelope * recipe.Volume;
            }
        }
        return Normalised(samples);
    }

    public static float[] Synthesize(TuneRecipe tune, int sampleRate)
    {
        var beatSamples = Math.Max(1, (int)(tune.BeatSeconds * sampleRate));
        // The longer voice sets the length, and the shorter one is filled up with rests.
        var beats = Math.Max(tune.Melody.Count, tune.Bass.Count);
        var samples = new float[beatSamples * beats];
        var noise = new Noise(tune.Name);
        double melodyPhase = 0, bassPhase = 0;
        for (var beat = 0; beat < beats; beat++)
        {
            var melody = beat < tune.Melody.Count ? tune.Melody[beat] : 0;
            var bass = beat < tune.Bass.Count ? tune.Bass[beat] : 0;
            for (var i = 0; i < beatSamples; i++)
            {
                var t = (float)i / sampleRate;
                // Each note starts and ends at silence, so the loop's seam and the notes' joins never click.
                var edge = Attack(t, NoteEdgeSeconds) * Release(beatSamples - i, sampleRate);
                var value = 0f;
                if (melody > 0)
                {
                    melodyPhase += Frequency(melody) / sampleRate;
                    // The weights 0.55 and 0.45 add up to 1, so the two voices together stay
                    // within full scale before Volume. The melody fades over the beat while the
                    // bass holds its level.
                    value += 0.55f * Wave(Waveform.Triangle, melodyPhase, noise) * MathF.Exp(-t / (tune.BeatSeconds * 1.5f));
                }
                if (bass > 0)
                {
                    bassPhase += Frequency(bass) / sampleRate;
                    value += 0.45f * Wave(Waveform.Sine, bassPhase, noise);
                }
                samples[beat * beatSamples + i] = value * edge * tune.Volume;
            }
        }
        return Normalised(samples);
    }

    /// <summary>The pitch of a note number, 69 being the A at 440 Hz.</summary>
    public static double Frequency(int note) => 440.0 * Math.Pow(2.0, (note - 69) / 12.0);

    public static float Peak(ReadOnlySpan<float> samples)
    {
        var peak = 0f;
        foreach (var s in samples) peak = Math.Max(peak, Math.Abs(s));
        return peak;
    }

    private static float Wave(Waveform wave, double phase, Noise noise)
    {
        // The whole cycles are dropped while still in double; casting a large phase to float first
        // would lose precision late in a long clip.
        var cycle = (float)(phase - Math.Floor(phase));
        return wave switch
        {
            Waveform.Sine => MathF.Sin(2f * MathF.PI * cycle),
            Waveform.Triangle => 1f - 4f * MathF.Abs(cycle - 0.5f),
            Waveform.Square => cycle < 0.5f ? 0.6f : -0.6f,
            Waveform.Saw => 0.7f * (2f * cycle - 1f),
            Waveform.Noise => noise.Next(),
            _ => throw new ArgumentOutOfRangeException(nameof(wave), wave, "No such waveform."),
        };
    }

    /// <summary>
    /// A zero attack starts at full level and avoids dividing by zero.
    /// </summary>
    private static float Attack(float t, float seconds) => seconds <= 0f || t >= seconds ? 1f : t / seconds;

    /// <summary>
    /// The last sample has samplesLeft 1 and so gets exactly 0; the fade covers the final 6 ms,
    /// about 132 samples at 22050 Hz.
    /// </summary>
    private static float Release(int samplesLeft, int sampleRate) => Math.Min(1f, (samplesLeft - 1) / (NoteEdgeSeconds * sampleRate));

    private static float[] Normalised(float[] samples)
    {
        var peak = Peak(samples);
        // Quiet clips are not raised, and a silent or empty buffer leaves here before the division
        // by its zero peak. Louder ones are scaled in place: a peak of 1.4 gives a factor of 0.7.
        if (peak <= Headroom) return samples;
        var scale = Headroom / peak;
        for (var i = 0; i < samples.Length; i++) samples[i] *= scale;
        return samples;
    }

    /// <summary>A small xorshift generator; its seed is a stable hash of the clip's name, never the process's string hash.</summary>
    private sealed class Noise
    {
        private uint _state;

        public Noise(string name)
        {
            var hash = 2166136261u;
            foreach (var c in name) hash = (hash ^ c) * 16777619u;
            // Xorshift never leaves state 0, so a zero hash is replaced by 1.
            _state = hash == 0 ? 1u : hash;
        }

        public float Next()
        {
            _state ^= _state << 13;
            _state ^= _state >> 17;
            _state ^= _state << 5;
            return _state / (float)uint.MaxValue * 2f - 1f;
        }
    }
}
