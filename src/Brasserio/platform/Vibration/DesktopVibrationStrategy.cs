using Brasserio.Engine.Logging;

namespace Brasserio.Services.Vibration;

/// <summary>A desktop has no vibrator: every request is ignored, and the first says so in the log.</summary>
public sealed class DesktopVibrationStrategy(IEngineLog log) : IVibrationStrategy
{
    public const string Unavailable = "[Vibration] This machine has no vibration; requests are ignored.";

    private int _told;

    public bool CanVibrate => true;
    public void Vibrate() => Ignore();
    public void VibratePop() => Ignore();
    public void VibratePeek() => Ignore();
    public void VibrateNope() => Ignore();

    private void Ignore()
    {
        if (Interlocked.Exchange(ref _told, 1) == 0) log.Log(Unavailable);
    }
}
