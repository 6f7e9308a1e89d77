using Brasserio.Features.Currencies;
using Brasserio.Features.Restaurants;

namespace Brasserio.Features.Background;

public interface IBackgroundCashCollectionProvider
{
    ICashProvider this[RestaurantId id] { get; }

    /// <summary>Every restaurant's cash; the current one's is the cash of the restaurant on screen.</summary>
    IReadOnlyDictionary<RestaurantId, ICashModifier> CashModifiers { get; }

    ICashModifier Current { get; }
}
