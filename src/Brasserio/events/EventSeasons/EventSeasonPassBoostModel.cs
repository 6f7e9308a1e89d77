using Brasserio.Features.Restaurants;
using Brasserio.Packages.Disposers;
using Brasserio.Services.StaticData;
using R3;

namespace Brasserio.Features.EventSeasons;

/// <summary>The pass raises the income in the event restaurant only; the scope, and this model, are built again for every restaurant.</summary>
public sealed class EventSeasonPassBoostModel : AbstractDisposableFeature, IEventSeasonPassBoostModel
{
    private readonly ReactiveProperty<double> _factor;

    public EventSeasonPassBoostModel(IRestaurantInstallProvider install, IEventSeasonPassRequirementModel pass)
    {
        _factor = new ReactiveProperty<double>(1).AddTo(Disposer);
        if (install.CurrentRestaurantId != RestaurantId.Event) return;
        pass.IsFulfilled.Subscribe(_factor, static (owned, factor) => factor.Value = owned ? EventSeasonMultipliers.EventRestaurantAdditiveBoostFactor : 1)
            .AddTo(Disposer);
    }

    public ReadOnlyReactiveProperty<double> EventRestaurantAdditiveBoostFactor => _factor;
}
