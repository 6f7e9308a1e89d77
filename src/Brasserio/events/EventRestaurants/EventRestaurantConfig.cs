namespace Brasserio.Features.EventRestaurants;

/// <summary>The event restaurant's look per theme. Every theme needs an entry; the answer check refuses an event of a theme without one.</summary>
public sealed class EventRestaurantConfig
{
    public const string Name = nameof(EventRestaurantConfig);

    private readonly IReadOnlyList<EventRestaurantVisualsSetting> _entries;

    public EventRestaurantConfig(IReadOnlyList<EventRestaurantVisualsSetting> entries) => _entries = entries;

    public static EventRestaurantConfig Default { get; } = new([new(EventRestaurantTheme.Default, "EventRestaurant", "EventHud_GoldenShores")]);

    public IReadOnlyList<EventRestaurantVisualsSetting> Entries => _entries;

    /// <summary>Whether the theme has a look of its own; an event of another theme cannot be shown.</summary>
    public bool HasTheme(EventRestaurantTheme theme) => _entries.Any(e => e.Theme == theme);

    public EventRestaurantVisualsSetting GetConfigEntryForTheme(EventRestaurantTheme theme) =>
        _entries.FirstOrDefault(e => e.Theme == theme) ?? throw new KeyNotFoundException($"Can't find config entry for theme {theme} in {Name}!");

    public string GetEventRestaurantIcon(EventRestaurantTheme theme) => GetConfigEntryForTheme(theme).RestaurantIcon;

    public string GetEventRestaurantHudIcon(EventRestaurantTheme theme) => GetConfigEntryForTheme(theme).HudIcon;

    /// <summary>The asset's rule: a list that names every theme.</summary>
    public static bool ValidateEventRestaurantConfigEntries(IReadOnlyList<EventRestaurantVisualsSetting>? entries) =>
        entries is { Count: > 0 } && Enum.GetValues<EventRestaurantTheme>().All(theme => entries.Any(e => e.Theme == theme));
}
