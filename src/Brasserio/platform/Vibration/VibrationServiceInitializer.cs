/*
 * Hands the injected strategy and preferences to the static VibrationService, which ignores
 * requests until Initialize has run.
 */
using Brasserio.Packages.Injection;
using Brasserio.Packages.Logging;
using Brasserio.Services.Preferences;

namespace Brasserio.Services.Vibration;

public sealed class VibrationServiceInitializer(IVibrationStrategy strategy, IPlayerPrefs prefs, ILogger logger) : IInitializable
{
    public void Initialize() => VibrationService.Initialize(strategy, prefs, logger);
}
