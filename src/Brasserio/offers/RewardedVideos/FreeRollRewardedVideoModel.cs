using Brasserio.Features.RewardedVideos.Persistence;
using Brasserio.Services.Device;
using Brasserio.Services.Network;
using R3;

namespace Brasserio.Features.RewardedVideos;

/// <summary>
/// A placement an A/B test may make free: its first reward, or each show with a chance. The chance is rolled afresh
/// after every show (and whenever an input changes), so the button always tells the outcome of the next show.
/// </summary>
public sealed class FreeRollRewardedVideoModel : DefaultRewardedVideoModel, IFreeRollRewardedVideoModifier
{
    private readonly IRandomNumberService _random;
    private readonly ReactiveProperty<double> _percentage = new(0);
    private readonly ReactiveProperty<bool> _firstRewardFree = new(false);
    private readonly ReactiveProperty<double> _roll;

    public FreeRollRewardedVideoModel(IRewardedVideoPersistence persistence, IRewardedVideoService service, INetworkConnectionService network,
        IRewardedVideoFreeFlagProvider freeFlag, RewardedVideoPlacementAvailabilityModel placement, IRandomNumberService random)
        : base(persistence, service, network, freeFlag, placement)
    {
        _random = random;
        _roll = new ReactiveProperty<double>(Draw());
        Disposable.Combine(_percentage, _firstRewardFree, _roll).AddTo(Disposer);
        Observable.Merge(freeFlag.CanSkip.AsUnitObservable(), persistence.HasClaimedForFreeOnce.AsUnitObservable(),
                _firstRewardFree.AsUnitObservable(), _percentage.AsUnitObservable())
            .Skip(4)
            .Subscribe(this, static (_, model) => model.Roll())
            .AddTo(Disposer);
        CanSkip = Observable.Merge(freeFlag.CanSkip.AsUnitObservable(), persistence.HasClaimedForFreeOnce.AsUnitObservable(),
                _firstRewardFree.AsUnitObservable(), _percentage.AsUnitObservable(), _roll.AsUnitObservable())
            .Select(this, static (_, model) => model.CanSkipNow())
            .ToReadOnlyReactiveProperty(CanSkipNow())
            .AddTo(Disposer);
    }

    public override ReadOnlyReactiveProperty<bool> CanSkip { get; }

    public void SetPercent(double percentage) => _percentage.Value = percentage;

    public void SetFirstRewardFree(bool firstRewardFree) => _firstRewardFree.Value = firstRewardFree;

    public override void Show(Action? onSuccess)
    {
        if (CanSkip.CurrentValue)
        {
            Persistence.HasClaimedForFreeOnce.Value = true;
            Skip(onSuccess);
        }
        else ShowVideo(onSuccess);
        Roll();
    }

    // A sure skip is offered whatever the switch and the network say.
    protected override bool IsAvailableNow() => _percentage.Value >= 1 || CanOffer();

    protected override Observable<Unit> AvailabilityInputs() => Observable.Merge(base.AvailabilityInputs(), _percentage.AsUnitObservable());

    private bool CanSkipNow() =>
        FreeFlag.CanSkip.CurrentValue
        || !Persistence.HasClaimedForFreeOnce.Value && _firstRewardFree.Value
        || _roll.Value < _percentage.Value;

    private void Roll() => _roll.Value = Draw();

    // Uniform in [0, 1): a chance of 0 never skips, a chance of 1 always does.
    private double Draw() => _random.Range(0, int.MaxValue) / (double)int.MaxValue;
}
