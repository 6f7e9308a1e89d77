using R3;

namespace Brasserio.Features.Idle;

/// <summary>Stands for the offline-earnings popup until it is built: nothing is ever collected.</summary>
public sealed class NoIdleCashPopUp : IIdleCashPopUpProvider, IIdleTransactionProvider
{
    public Observable<Unit> OnIdleCashCollected { get; } = Observable.Never<Unit>();
    public Observable<Unit> OnAdRewardReceived { get; } = Observable.Never<Unit>();
    public ReadOnlyReactiveProperty<double> CashEarned { get; } = new ReactiveProperty<double>(0);
    public ReadOnlyReactiveProperty<double> CashProfit { get; } = new ReactiveProperty<double>(0);
}
