using Brasserio.Features.IapPackages;
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.Offers;

/// <summary>
/// A shop group of offers as a whole: whether any is on, whether any can be bought, and one countdown that follows
/// the soonest-ending available member. When the followed member runs out, the countdown moves to the next one at
/// once rather than showing 0 while another member is still on sale.
/// </summary>
public abstract class TimedAggregationModel : AbstractDisposableFeature
{
    private readonly ReactiveProperty<double> _endsInSeconds = new(0);
    private readonly SerialDisposable _followed = new();
    private IReadOnlyList<IScheduledAvailabilityStrategy> _strategies = [];

    protected TimedAggregationModel()
    {
        _endsInSeconds.AddTo(Disposer);
        _followed.AddTo(Disposer);
    }

    public ReadOnlyReactiveProperty<bool> IsActive { get; private set; } = new ReactiveProperty<bool>(false);
    public ReadOnlyReactiveProperty<double> EndsInSeconds => _endsInSeconds;
    public ReadOnlyReactiveProperty<bool> CanPurchaseAny { get; private set; } = new ReactiveProperty<bool>(false);

    /// <summary>The group's members in the package collection's order.</summary>
    protected static IIapPackageProvider[] Members(IIapPackageCollectionProvider packages, Func<IapId, bool> isMember) =>
        packages.Providers.Where(p => isMember(p.IapId)).ToArray();

    /// <summary>The group is on while any member is available.</summary>
    protected void SetupSubscriptions(IReadOnlyList<IIapPackageProvider> packages) =>
        Setup(packages, Any(packages, p => p.IsAvailable));

    /// <summary>For a group that is on only while a member can be bought.</summary>
    protected void SetupSubscriptions(IReadOnlyList<IIapPackageProvider> packages, Observable<bool> isActive) => Setup(packages, isActive);

    protected static Observable<bool> Any(IReadOnlyList<IIapPackageProvider> packages, Func<IIapPackageProvider, ReadOnlyReactiveProperty<bool>> flag) =>
        packages.Count == 0 ? Observable.Return(false) : Observable.CombineLatest(packages.Select(flag)).Select(values => values.Any(v => v));

    private void Setup(IReadOnlyList<IIapPackageProvider> packages, Observable<bool> isActive)
    {
        _strategies = packages.Select(p => p.AvailabilityStrategy).OfType<IScheduledAvailabilityStrategy>().ToArray();
        IsActive = isActive.ToReadOnlyReactiveProperty(false).AddTo(Disposer);
        CanPurchaseAny = Any(packages, p => p.CanPurchase).ToReadOnlyReactiveProperty(false).AddTo(Disposer);
        UpdateTimer();
        // A member coming on or going off can change which one ends soonest.
        Observable.Merge(_strategies.Select(s => s.IsAvailable.Skip(1).AsUnitObservable()).Append(IsActive.Skip(1).AsUnitObservable()))
            .Subscribe(_ => UpdateTimer()).AddTo(Disposer);
    }

    private void UpdateTimer()
    {
        IScheduledAvailabilityStrategy? soonest = null;
        foreach (var strategy in _strategies)
        {
            if (!strategy.IsAvailable.CurrentValue || strategy.TimeRemainingSeconds.CurrentValue <= 0) continue;
            if (soonest is null || strategy.TimeRemainingSeconds.CurrentValue < soonest.TimeRemainingSeconds.CurrentValue) soonest = strategy;
        }
        if (soonest is null)
        {
            _followed.Disposable = null;
            _endsInSeconds.Value = 0;
            return;
        }
        _followed.Disposable = soonest.TimeRemainingSeconds.Subscribe(seconds =>
        {
            if (seconds > 0) _endsInSeconds.Value = seconds;
            else UpdateTimer();
        });
    }
}
