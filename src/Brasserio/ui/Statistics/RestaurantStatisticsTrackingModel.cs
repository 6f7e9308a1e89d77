using Brasserio.Features.Currencies;
using Brasserio.Features.Restaurants;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Packages.Reactive;
using R3;

namespace Brasserio.Features.Statistics;

/// <summary>
/// Counts every rise of the shown restaurant's cash as gained and every fall as spent, whatever caused it;
/// the balance at subscription only starts the pairing.
/// </summary>
public sealed class RestaurantStatisticsTrackingModel(
    IRestaurantStatisticsCollectionProvider statistics,
    IRestaurantCollectionProvider restaurants,
    ICashProvider cash) : AbstractDisposableFeature, IInitializable
{
    public void Initialize()
    {
        // Read once: a restaurant switch rebuilds this model with the game scope.
        var current = statistics[restaurants.CurrentRestaurantId.CurrentValue].Modifier;
        cash.Amount.IfIncreased().Subscribe(p => current.AddCashGained(p.Current - p.Previous)).AddTo(Disposer);
        cash.Amount.IfDecreased().Subscribe(p => current.AddCashSpent(p.Previous - p.Current)).AddTo(Disposer);
    }
}
