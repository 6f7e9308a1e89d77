namespace Brasserio.Services.Audio;

/// <summary>The two volume parameters in decibels, and a switch that silences everything without touching them.</summary>
public interface IAudioMixer
{
    void SetFloat(string parameter, float decibels);
    float GetFloat(string parameter);
    bool MuteAll { get; set; }
}
