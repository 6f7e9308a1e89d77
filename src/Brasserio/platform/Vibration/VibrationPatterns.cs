namespace Brasserio.Services.Vibration;

/// <summary>The patterns in milliseconds, as a vibrator with timed pulses plays them.</summary>
public static class VibrationPatterns
{
    public const long DefaultMilliseconds = 15;
    public const long PopMilliseconds = 15;
    public const long PeekMilliseconds = 25;

    /// <summary>Wait 0, on 5, off 5, on 5: two short pulses.</summary>
    public static readonly IReadOnlyList<long> Nope = [0, 5, 5, 5];

    /// <summary>Nope plays once.</summary>
    public const int NoRepeat = -1;
}
