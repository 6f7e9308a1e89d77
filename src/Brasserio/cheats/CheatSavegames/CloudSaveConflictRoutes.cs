/*
 * Registers two start routes that open the cloud-save conflict screen with prepared savegames
 * instead of real ones. Both end in Show, which loads the savegames, sets the conflict status,
 * forces the conflict and, for the download route, goes on to take the cloud's side.
 */
using Brasserio.Engine.Logging;
using Brasserio.Features.CheatSavegames.Config;
using Brasserio.Features.CloudSavePanels;
using Brasserio.Features.SavegameSystem;
using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Packages.Injection;
using Brasserio.Services.CloudSave;
using Brasserio.Services.StartRoutes;

namespace Brasserio.Features.CheatSavegames;

/// <summary>The cloud-save conflict between two prepared savegames, standing for this computer's and the cloud's.</summary>
public static class CloudSaveConflictRoutes
{
    public static void Bind(ScopeBuilder bind)
    {
        bind.StartRoute("cloud-save-conflict", "The cloud-save conflict screen between two of the prepared savegames (development builds).", game => Show(game, false));
        bind.StartRoute("cloud-save-download", "The same conflict with the cloud savegame chosen: the download's confirmation (development builds).", game => Show(game, true));
    }

    private static void Show(Scope game, bool download)
    {
        var loader = game.Resolve<ISavegameLoaderService>();
        // Texts that fail to load are skipped, and Take stops the loading after the second
        // success: if the first of four fails, the second and third are used and the fourth is not
        // loaded.
        var prepared = game.Resolve<CheatSavegamesConfig>().CheatSavegames.Select(asset => loader.LoadFromText(asset.Text).ToResult())
            .Where(result => result.IsSuccess).Select(result => result.Value).Take(2).ToList();
        // Returns before any status is touched.
        if (prepared.Count < 2)
        {
            game.Resolve<IEngineLog>().Error("[CloudSave] Two prepared savegames are needed for the conflict screen.");
            return;
        }
        game.Resolve<IDebugCloudSaveStatusModifier>().SetStatusConflict(prepared[0], prepared[1]);
        game.Resolve<IDebugCloudSaveMediator>().ForceConflict();
        if (download) game.Resolve<ICloudSavePanelMediatorModifier>().TakeCloudSave();
    }
}
