using R3;

namespace Brasserio.Features.BusinessHours;

/// <summary>The current restaurant's opening hours.</summary>
public interface IRestaurantBusinessHoursProvider : IBusinessHoursProvider
{
    /// <summary>True while the restaurant takes new guests.</summary>
    ReadOnlyReactiveProperty<bool> CanReceiveGuests { get; }
}
