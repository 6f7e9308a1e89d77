using R3;

namespace Brasserio.Features.SavegameSystem.Loading;

/// <summary>The notices waiting for the player, first reported first. Used on the main thread only.</summary>
public sealed class SavegameRecoveryModel : ISavegameRecoveryProvider, IDisposable
{
    private readonly ReactiveProperty<SavegameNotice?> _pendingNotice = new(null);
    private readonly Queue<SavegameNotice> _waiting = new();

    public ReadOnlyReactiveProperty<SavegameNotice?> PendingNotice => _pendingNotice;

    public void Report(SavegameNotice notice)
    {
        if (_pendingNotice.Value is null) _pendingNotice.Value = notice;
        else _waiting.Enqueue(notice);
    }

    public void Acknowledge() => _pendingNotice.Value = _waiting.TryDequeue(out var next) ? next : null;

    public void Dispose() => _pendingNotice.Dispose();
}
