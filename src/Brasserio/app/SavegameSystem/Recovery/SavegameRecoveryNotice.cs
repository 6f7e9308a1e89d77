using Brasserio.Features.Panels;
using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Packages.Disposers;
using Brasserio.Services.SceneManagement;
using R3;

namespace Brasserio.Features.SavegameSystem.Recovery;

/// <summary>
/// Opens the savegame notice once the game scene is up when one is pending, and again whenever a new one becomes
/// pending while the game runs (a save that failed, or the next notice after one was closed).
/// </summary>
public sealed class SavegameRecoveryNotice : AbstractDisposableFeature
{
    public SavegameRecoveryNotice(IGameSceneStartEventBus gameSceneStart, ISavegameRecoveryProvider recovery, IOpenPanelService panels,
        FrameProvider frames)
    {
        var started = false;
        gameSceneStart.OnEvent
            .Subscribe(_ =>
            {
                started = true;
                if (recovery.PendingNotice.CurrentValue is not null) panels.OpenPanel<SavegameRecoveryPanelView>();
            })
            .AddTo(Disposer);
        // A frame later: the next notice becomes pending while the panel that showed the last one is still closing.
        recovery.PendingNotice
            .Skip(1)
            .Where(notice => notice is not null && started)
            .DelayFrame(1, frames)
            .Where(_ => recovery.PendingNotice.CurrentValue is not null)
            .Subscribe(_ => panels.OpenPanel<SavegameRecoveryPanelView>())
            .AddTo(Disposer);
    }
}
