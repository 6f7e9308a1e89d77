using Brasserio.Features.IdleTime;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.Idle;

/// <summary>
/// Collects the offline earnings as soon as the current restaurant's idle time asks for it, and asks for the
/// popup only when the collection earned cash; its wages and marketing are paid either way.
/// </summary>
public sealed class IdleCashPopUpModel : AbstractDisposableFeature, IIdleCashPopUpProvider, IInitializable
{
    // Before the idle time's models start following their offline counts.
    public const int IdleCashInitializeOrder = 100;

    private readonly IIdleTimeCollectionProvider _idleTime;
    private readonly IIdleTransactionModifier _transaction;
    private readonly Subject<Unit> _onTriggerPanelOpen = new();
    private readonly Subject<Unit> _onIdleCashCollected = new();
    private readonly Subject<Unit> _onAdRewardReceived = new();

    public IdleCashPopUpModel(IIdleTimeCollectionProvider idleTime, IIdleTransactionModifier transaction)
    {
        _idleTime = idleTime;
        _transaction = transaction;
        Disposable.Combine(_onTriggerPanelOpen, _onIdleCashCollected, _onAdRewardReceived).AddTo(Disposer);
    }

    public Observable<Unit> OnTriggerPanelOpen => _onTriggerPanelOpen;
    public Observable<Unit> OnIdleCashCollected => _onIdleCashCollected;
    public Observable<Unit> OnAdRewardReceived => _onAdRewardReceived;

    public void Initialize() =>
        _idleTime.Current.TriggerIdleCashPanel.Subscribe(this, static (_, model) => model.Collect()).AddTo(Disposer);

    private void Collect()
    {
        _transaction.CollectIdleCash();
        _onIdleCashCollected.OnNext(Unit.Default);
        if (_transaction.CashEarned.CurrentValue > 0) _onTriggerPanelOpen.OnNext(Unit.Default);
    }
}
