/*
 * Applies the early-game payload: it hands out start cash per restaurant and publishes the current
 * restaurant's fixed daily revenue. Apply validates all entries before it changes anything, then
 * stores each revenue and publishes one of them. ABTestEarlyGameExecutionModel consumes that value
 * through IFixedRevenueProvider.
 */
using Brasserio.Features.ABTesting;
using Brasserio.Features.Restaurants;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Logging;
using R3;

namespace Brasserio.Features.ABTestingFeatures.EarlyGame;

/// <summary>
/// The faster early game: extra start cash per regular restaurant, once ever, and a fixed daily revenue of the
/// current restaurant while the test is on.
/// </summary>
public sealed class ABTestEarlyGameModel : AbstractAbTestFeature, IFixedRevenueProvider
{
    private readonly ILogger _logger;
    private readonly IABTestEarlyGameStartCashCollectionProvider _startCash;
    private readonly IRestaurantCollectionProvider _restaurants;
    private readonly Dictionary<RestaurantId, double> _revenuePerRestaurant = new(EnumEquality<RestaurantId>.Instance);
    private readonly ReactiveProperty<double> _fixedRevenue = new(0);

    public ABTestEarlyGameModel(ILogger logger, IABTestEarlyGameStartCashCollectionProvider startCash, IRestaurantCollectionProvider restaurants)
    {
        _logger = logger;
        _startCash = startCash;
        _restaurants = restaurants;
        _fixedRevenue.AddTo(Disposer);
    }

    public override string Feature => nameof(AbTestFeatureType.SpeedUpEarlyGame);

    public ReadOnlyReactiveProperty<double> CurrentRestaurantFixedRevenue => _fixedRevenue;

    protected override void SwitchOff()
    {
        // Publishing 0 is enough to stop the income: the subscribed execution model sets its idle
        // gain to 0, and its evening payout adds 0.
        _fixedRevenue.Value = 0;
    }

    protected override void Apply(string? payload)
    {
        if (!AbTestPayloadReader.TryRead<ABTestEarlyGamePayload>(payload, out var read) || read.RestaurantPayloads is not { } entries
            || entries.Any(e => e is null))
        {
            _logger.Critical("ABTestEarlyGame payload could not be parsed");
            return;
        }
        // A payload naming a restaurant without start cash changes nothing at all, rather than half of it.
        if (entries.FirstOrDefault(e => !_startCash.EarlyGameStartCashModifiers.ContainsKey((RestaurantId)e.RestaurantId)) is { } stray)
        {
            _logger.Error("ABTestEarlyGame payload names {0}, which is not a regular restaurant", stray.RestaurantId);
            return;
        }
        foreach (var entry in entries)
        {
            // The check above guarantees that this id has a start cash modifier, so the lookup on
            // the next line finds one.
            var id = (RestaurantId)entry.RestaurantId;
            // Updates run through here as well, and this class keeps no note of what was given.
            // The once-only rule therefore has to be kept by the modifier.
            _startCash.EarlyGameStartCashModifiers[id].GiveAmount(entry.AdditionalStartCash);
            _revenuePerRestaurant[id] = entry.AdditionalRevenue;
        }
        // The current restaurant is read at this moment, not subscribed to. If no entry names it,
        // the lookup gives 0 and no fixed revenue is earned.
        _fixedRevenue.Value = _revenuePerRestaurant.GetValueOrDefault(_restaurants.CurrentRestaurantId.CurrentValue);
    }
}
