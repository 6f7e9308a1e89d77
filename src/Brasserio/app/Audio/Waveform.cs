namespace Brasserio.Services.Audio;

/// <summary>The shape of a synthesised tone; noise is a seeded burst, the same every time.</summary>
public enum Waveform
{
    Sine,
    Triangle,
    Square,
    Saw,
    Noise,
}
