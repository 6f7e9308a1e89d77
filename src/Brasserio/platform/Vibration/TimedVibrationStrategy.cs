/*
 * Turns each request into a call on the device vibrator, with a single duration or, for Nope, a
 * list of timings.
 */
namespace Brasserio.Services.Vibration;

/// <summary>The patterns of <see cref="VibrationPatterns"/> on a vibrator that takes durations.</summary>
public sealed class TimedVibrationStrategy(ITimedVibrator vibrator) : IVibrationStrategy
{
    /// <summary>
    /// VibrationRequests reads this once, when it is constructed, so a later change goes unnoticed
    /// there.
    /// </summary>
    public bool CanVibrate => vibrator.HasVibrator;
    public void Vibrate() => vibrator.Vibrate(VibrationPatterns.DefaultMilliseconds);
    public void VibratePop() => vibrator.Vibrate(VibrationPatterns.PopMilliseconds);
    public void VibratePeek() => vibrator.Vibrate(VibrationPatterns.PeekMilliseconds);
    public void VibrateNope() => vibrator.Vibrate(VibrationPatterns.Nope, VibrationPatterns.NoRepeat);
}
