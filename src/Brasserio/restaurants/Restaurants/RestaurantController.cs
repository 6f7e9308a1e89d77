/*
 * Links the business hours to the world view: once Initialize has run, each entrance state the
 * hours report is passed on as the entrance's visibility.
 */
using Brasserio.Features.BusinessHours;
using Brasserio.Features.WorldView;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.Restaurants;

/// <summary>Shows the world's entrance open or closed as the business hours say.</summary>
public sealed class RestaurantController : AbstractDisposableFeature, IInitializable
{
    private readonly IRestaurantBusinessHoursProvider _businessHours;
    private readonly IWorldView _world;

    public RestaurantController(IRestaurantBusinessHoursProvider businessHours, IWorldView world)
    {
        _businessHours = businessHours;
        _world = world;
    }

    /// <summary>
    /// The world is handed over as state so the lambda can stay static; the subscription ends with
    /// this feature's Disposer.
    /// </summary>
    public void Initialize() => _businessHours.IsEntranceOpen.Subscribe(_world, static (open, world) => world.SetEntranceVisibility(open)).AddTo(Disposer);
}
