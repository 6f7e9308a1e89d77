using Brasserio.Packages.ValueHelpers;
using R3;

namespace Brasserio.Features.BusinessHours;

/// <summary>The current restaurant's opening hours, its entrance and when it takes guests.</summary>
public interface IRestaurantBusinessHoursProvider : IBusinessHoursProvider
{
    /// <summary>Where the opening hours and the host's shift overlap, fixed when the scope starts.</summary>
    ReadOnlyRange<int> CanReceiveGuestsMinutes { get; }

    ReadOnlyReactiveProperty<bool> IsEntranceOpen { get; }

    /// <summary>True while the restaurant is open and the host works.</summary>
    ReadOnlyReactiveProperty<bool> CanReceiveGuests { get; }
}
