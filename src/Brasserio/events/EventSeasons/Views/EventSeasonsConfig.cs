using Brasserio.Engine;
using Brasserio.Engine.Ui;

namespace Brasserio.Features.EventSeasons.Views;

/// <summary>The seasons' look per theme: the HUD bubble's icon. Every theme a season can carry has an entry.</summary>
public sealed class EventSeasonsConfig(IReadOnlyList<EventSeasonsConfig.Config> configs)
{
    private Dictionary<EventSeasonTheme, Config>? _byTheme;

    public static EventSeasonsConfig Default { get; } = new(
    [
        new(EventSeasonTheme.Default, UiSprite.Picture("Trophy", Palette.GemsDark)),
        new(EventSeasonTheme.Christmas, UiSprite.Picture("Snowflake", Palette.ClothesNavy)),
    ]);

    public IReadOnlyList<Config> Configs => configs;

    /// <summary>The theme's entry; a theme without one is a fault of the configuration.</summary>
    public Config GetConfig(EventSeasonTheme theme)
    {
        _byTheme ??= configs.ToDictionary(c => c.Theme);
        return _byTheme.TryGetValue(theme, out var config) ? config : throw new KeyNotFoundException($"{nameof(EventSeasonsConfig)} has no entry for the theme {theme}.");
    }

    public sealed record Config(EventSeasonTheme Theme, UiSprite BubbleSprite);
}
