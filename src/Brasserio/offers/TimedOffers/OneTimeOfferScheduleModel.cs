using Brasserio.Features.Durations;
using Brasserio.Features.FeatureUnlocks;
using Brasserio.Features.IapPackages;
using Brasserio.Features.Offers.Data;
using Brasserio.Packages.Disposers;
using Brasserio.Services.Network;
using R3;

namespace Brasserio.Features.TimedOffers;

/// <summary>Starts a sweet deal's single run the first moment it is unlocked while online.</summary>
public sealed class OneTimeOfferScheduleModel : AbstractDisposableFeature
{
    public OneTimeOfferScheduleModel(IIapPackage package, IFeatureUnlockProvider unlock, IDurationModifier timer, ITimedOffersData data,
        INetworkConnectionService network)
    {
        var duration = data.GetDurationSeconds(package.Id);
        // A run always starts from now: a clock put back must not leave it more than its length.
        timer.LimitRemainingTo(duration);
        if (timer.IsCompleted.CurrentValue || timer.IsActive.CurrentValue) return;
        unlock.IsUnlocked.CombineLatest(network.IsConnected, (unlocked, online) => unlocked && online)
            .Where(ready => ready && !timer.IsActive.CurrentValue && !timer.IsCompleted.CurrentValue)
            .Subscribe(_ => timer.StartNowUtc(duration))
            .AddTo(Disposer);
    }

    public sealed class Factory(ITimedOffersData data, INetworkConnectionService network, IDisposer disposer)
    {
        public OneTimeOfferScheduleModel Create(IIapPackage package, IFeatureUnlockProvider unlock, IDurationModifier timer)
        {
            var model = new OneTimeOfferScheduleModel(package, unlock, timer, data, network);
            model.Inject(disposer);
            return model;
        }
    }
}
