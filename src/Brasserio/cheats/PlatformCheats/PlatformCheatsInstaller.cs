using Brasserio.Features.Cheats;
using Brasserio.Packages.Injection;
using Brasserio.Services.Device;

namespace Brasserio.Features.PlatformCheats.Installation;

/// <summary>The debug options panel's pages of this folder (PlayerPrefs, PushNotification, Crashlytics, Vibration, Helpshift, DataPrivacy), in a development build only.</summary>
public sealed class PlatformCheatsInstaller(IDebugService debug) : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Cheat<PlayerPrefsCheatContainer>(debug);
        bind.Cheat<PushNotificationCheatContainer>(debug);
        bind.Cheat<CrashlyticsCheatContainer>(debug);
        bind.Cheat<VibrationCheatContainer>(debug);
        bind.Cheat<HelpshiftCheatContainer>(debug);
        bind.Cheat<DataPrivacyCheatContainer>(debug);
    }
}
