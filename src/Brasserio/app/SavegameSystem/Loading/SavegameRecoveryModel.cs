using R3;

namespace Brasserio.Features.SavegameSystem.Loading;

public sealed class SavegameRecoveryModel : ISavegameRecoveryProvider, IDisposable
{
    private readonly ReactiveProperty<SavegameRecovery?> _pendingNotice = new(null);

    public ReadOnlyReactiveProperty<SavegameRecovery?> PendingNotice => _pendingNotice;

    public void Report(SavegameRecovery recovery) => _pendingNotice.Value = recovery;

    public void Acknowledge() => _pendingNotice.Value = null;

    public void Dispose() => _pendingNotice.Dispose();
}
