namespace Brasserio.Services.Vibration;

/// <summary>A device vibrator driven by durations, as phones with one offer it; the platform's build supplies it.</summary>
public interface ITimedVibrator
{
    bool HasVibrator { get; }
    void Vibrate(long milliseconds);
    void Vibrate(IReadOnlyList<long> pattern, int repeat);
}
