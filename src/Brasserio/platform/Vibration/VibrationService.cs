using Brasserio.Packages.Logging;
using Brasserio.Services.Preferences;

namespace Brasserio.Services.Vibration;

/// <summary>Any code asks for a vibration by pattern, with no injected object; before the game root sets it up nothing happens.</summary>
public static class VibrationService
{
    private static VibrationRequests? _current;

    public static void Initialize(IVibrationStrategy strategy, IPlayerPrefs playerPrefs, ILogger logger) =>
        _current = new VibrationRequests(strategy, playerPrefs);

    public static void Vibrate(VibrationType type) => _current?.Vibrate(type);
}
