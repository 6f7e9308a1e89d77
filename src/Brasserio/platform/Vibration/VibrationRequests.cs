using Brasserio.Services.Preferences;

namespace Brasserio.Services.Vibration;

/// <summary>
/// One game's vibration: nothing while the player has it off (read at every request, so it takes effect at once),
/// otherwise the strategy's pattern for the type.
/// </summary>
public sealed class VibrationRequests(IVibrationStrategy strategy, IPlayerPrefs prefs)
{
    private readonly bool _strategyCanVibrate = strategy.CanVibrate;

    public void Vibrate(VibrationType type)
    {
        if (!prefs.IsVibrationEnabled) return;
        // Without a vibrator of its own a phone has only its plain buzz; no build of ours has one to fall back on.
        if (!_strategyCanVibrate) return;
        switch (type)
        {
            case VibrationType.Default: strategy.Vibrate(); break;
            case VibrationType.Pop: strategy.VibratePop(); break;
            case VibrationType.Peek: strategy.VibratePeek(); break;
            case VibrationType.Nope: strategy.VibrateNope(); break;
            default: throw new ArgumentOutOfRangeException(nameof(type), type, "No such vibration pattern.");
        }
    }
}
