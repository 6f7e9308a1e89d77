using Brasserio.Features.Restaurants;
using R3;

namespace Brasserio.Features.WorldMap;

public interface IWorldMapRestaurantSelectionProvider
{
    /// <summary>The restaurant whose building was tapped last; the Diner at the start.</summary>
    ReadOnlyReactiveProperty<RestaurantId> RestaurantId { get; }

    /// <summary>Each opening, after the selection: true asks for the unlocked restaurant's panel, false for the locked one's.</summary>
    Observable<bool> OnOpenAsked { get; }
}
