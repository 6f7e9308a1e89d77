using R3;

namespace Brasserio.Features.EventSeasons;

public interface IEventSeasonPassBoostModel
{
    /// <summary>1 outside the event restaurant.</summary>
    ReadOnlyReactiveProperty<double> EventRestaurantAdditiveBoostFactor { get; }
}
