using Brasserio.Packages.Injection;
using Brasserio.Services.CloudSave;
using Brasserio.Services.Halvard;
using Brasserio.Services.StartRoutes;

namespace Brasserio.Features.CloudSavePanels;

public static class CloudSaveRoutes
{
    public static void Bind(ScopeBuilder bind)
    {
        // As a player would press the button: once the game has its account, or at once without a backend.
        bind.StartRoute("cloud-save", "The cloud-save flow, as the settings' cloud-save button starts it, on the screen it ends on.",
            game => HalvardInstallationWait.WhenInstalled(game, game.Resolve<ICloudSaveSettingsEntry>().Open));
        bind.StartRoute("cloud-save-error", "The cloud-save generic error screen, as a failed download ends.",
            game => game.Resolve<IDebugCloudSaveMediator>().ForceError(CloudSaveError.DownloadFailed));
    }
}
