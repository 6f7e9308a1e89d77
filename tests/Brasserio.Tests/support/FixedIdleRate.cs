/*
 * Load wraps the entry's restaurant id and tier in an installer that adds its own idle cash
 * provider to the regular bindings. That provider reports the given rate as a constant, while its
 * daily income and the separate entertainment and delivery incomes stay at zero, so the rate is
 * the only idle figure it contributes.
 */
using Brasserio.Features.Idle;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Rooms;
using Brasserio.Packages.Injection;
using Brasserio.Services.Installers;
using R3;

namespace Brasserio.Tests.Support;

/// <summary>Loads every restaurant's configuration with an idle income of a known rate, so an absence pays a figure a test can compute.</summary>
public sealed class FixedIdleRateConfigLoader(double cashPerSecond) : IRestaurantConfigLoader
{
    /// <summary>
    /// Observable.Return emits the installer and completes during the subscription, so a caller has
    /// it without stepping frames or waiting.
    /// </summary>
    public Observable<RestaurantConfigInstaller> Load(ConfigByRestaurant entry) =>
        Observable.Return<RestaurantConfigInstaller>(new Rated(entry.RestaurantId, entry.RestaurantTier, cashPerSecond));

    private sealed class Rated(RestaurantId id, Features.Tiers.RestaurantTier tier, double rate) : RestaurantConfigInstaller(id, tier)
    {
        public override void InstallBindings(ScopeBuilder bind)
        {
            // The base bindings go in first and the fixed rate after them; the order matters to
            // whatever the container does with a second binding of the same type.
            base.InstallBindings(bind);
            bind.Instance<IIdleCashProvider>(new FixedRate(rate));
        }
    }

    private sealed class FixedRate(double rate) : IIdleCashProvider
    {
        public ReadOnlyReactiveProperty<double> IdleCashPerSecond { get; } = new ReactiveProperty<double>(rate);
        public ReadOnlyReactiveProperty<double> DailyIncomeAmount { get; } = new ReactiveProperty<double>(0);
        /// <summary>
        /// Zero for every area type, so no room adds to the configured rate.
        /// </summary>
        public IIdleCashPerSecondProvider GetEntertainmentIdleCashPerSecond(AreaType areaType) => new NoIncome();
        public IIdleCashPerSecondProvider GetDeliverydleCashPerSecond() => new NoIncome();
    }

    private sealed class NoIncome : IIdleCashPerSecondProvider
    {
        public ReadOnlyReactiveProperty<double> IdleGainPerSecond { get; } = new ReactiveProperty<double>(0);
        public ReadOnlyReactiveProperty<double> BoostedIdleGainPerSecond => IdleGainPerSecond;
    }
}
