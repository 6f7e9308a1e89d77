using R3;

namespace Brasserio.Features.BusinessHours;

/// <summary>Stands for the business hours until they are built: the restaurant never closes.</summary>
public sealed class AlwaysOpenBusinessHours : IRestaurantBusinessHoursProvider
{
    public ReadOnlyReactiveProperty<bool> IsOpen { get; } = new ReactiveProperty<bool>(true);
    public ReadOnlyReactiveProperty<bool> CanReceiveGuests { get; } = new ReactiveProperty<bool>(true);
}
