namespace Brasserio.Features.EventRestaurants;

/// <summary>One theme's look: the restaurant's icon (the opening hours, the idle cash) and the HUD widget's.</summary>
public sealed record EventRestaurantVisualsSetting(EventRestaurantTheme Theme, string RestaurantIcon, string HudIcon);
