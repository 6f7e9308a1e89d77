using R3;

namespace Brasserio.Features.EventSeasons;

/// <summary>Stands for the season pass boost until it is built: no boost.</summary>
public sealed class NeutralEventSeasonPassBoostModel : IEventSeasonPassBoostModel
{
    public ReadOnlyReactiveProperty<double> EventRestaurantAdditiveBoostFactor { get; } = new ReactiveProperty<double>(1);
}
