/*
 * Wraps one restaurant's saved cash totals in reactive properties. Each property starts from the
 * saved value and a subscription writes later changes back into the same record, so no separate
 * save step copies them.
 */
using Brasserio.Features.SavegameSystem.Installation;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.Statistics.Persistence;

public sealed class RestaurantStatisticsPersistence : AbstractDisposableFeature, IRestaurantStatisticsPersistence
{
    public RestaurantStatisticsPersistence(RestaurantStatisticsSavegame savegame)
    {
        Savegame = savegame ?? throw new ArgumentNullException(nameof(savegame));
        // Seeded from the record before the subscriptions below, which write their current value
        // at once: a property starting at 0 would wipe the saved total.
        CumulativeCashGainedAmount = new ReactiveProperty<double>(savegame.CumulativeCashGainedAmount).AddTo(Disposer);
        CumulativeCashSpentAmount = new ReactiveProperty<double>(savegame.CumulativeCashSpentAmount).AddTo(Disposer);
        CumulativeCashGainedAmount.Subscribe(v => savegame.CumulativeCashGainedAmount = v).AddTo(Disposer);
        CumulativeCashSpentAmount.Subscribe(v => savegame.CumulativeCashSpentAmount = v).AddTo(Disposer);
    }

    /// <summary>
    /// The very object passed in, so its fields show the latest totals.
    /// </summary>
    public RestaurantStatisticsSavegame Savegame { get; }
    public ReactiveProperty<double> CumulativeCashGainedAmount { get; }
    public ReactiveProperty<double> CumulativeCashSpentAmount { get; }

    /// <summary>Builds a RestaurantStatisticsPersistence over a record the caller chooses (a list entry, another restaurant's record).</summary>
    public sealed class Factory(ILifetimeScope scope) : PersistenceFactory<RestaurantStatisticsSavegame, RestaurantStatisticsPersistence>(scope);
}
