using Brasserio.Features.Panels;
using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Packages.Disposers;
using Brasserio.Services.SceneManagement;
using R3;

namespace Brasserio.Features.SavegameSystem.Recovery;

/// <summary>Once the game scene is up, opens the recovery notice if a fresh game had to be started.</summary>
public sealed class SavegameRecoveryNotice : AbstractDisposableFeature
{
    public SavegameRecoveryNotice(IGameSceneStartEventBus gameSceneStart, ISavegameRecoveryProvider recovery, IOpenPanelService panels)
    {
        gameSceneStart.OnEvent
            .Where(_ => recovery.PendingNotice.CurrentValue is not null)
            .Subscribe(_ => panels.OpenPanel<SavegameRecoveryPanelView>())
            .AddTo(Disposer);
    }
}
