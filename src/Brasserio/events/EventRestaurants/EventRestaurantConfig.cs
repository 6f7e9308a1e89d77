namespace Brasserio.Features.EventRestaurants;

/// <summary>The event restaurant's look per theme.</summary>
public sealed class EventRestaurantConfig
{
    private readonly IReadOnlyDictionary<EventRestaurantTheme, string> _icons;

    public EventRestaurantConfig(IReadOnlyDictionary<EventRestaurantTheme, string> icons) => _icons = icons;

    public static EventRestaurantConfig Default { get; } = new(new Dictionary<EventRestaurantTheme, string> { [EventRestaurantTheme.Default] = "EventRestaurant" });

    /// <summary>Whether the theme has a look of its own; an event of another theme cannot be shown.</summary>
    public bool HasTheme(EventRestaurantTheme theme) => _icons.ContainsKey(theme);

    public string GetEventRestaurantIcon(EventRestaurantTheme theme) => _icons.TryGetValue(theme, out var icon)
        ? icon
        : throw new KeyNotFoundException($"No event restaurant icon for theme: {theme}");
}
