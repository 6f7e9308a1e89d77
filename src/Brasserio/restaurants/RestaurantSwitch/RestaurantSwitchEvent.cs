using Brasserio.Features.Restaurants;

namespace Brasserio.Features.RestaurantSwitch;

/// <summary>Announces a switch (or a reload, when both are one restaurant) while the old restaurant's objects still exist.</summary>
public sealed record RestaurantSwitchEvent(RestaurantId From, RestaurantId To);
