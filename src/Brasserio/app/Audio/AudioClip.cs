namespace Brasserio.Services.Audio;

/// <summary>A sound made in code: its recipe gives the same samples every time.</summary>
public abstract class AudioClip(string name)
{
    public string Name { get; } = name;

    /// <summary>Mono samples between −1 and 1 at <paramref name="sampleRate"/>.</summary>
    public abstract float[] Synthesize(int sampleRate);

    public override string ToString() => Name;
}
