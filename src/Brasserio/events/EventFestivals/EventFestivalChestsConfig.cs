using Brasserio.Engine;
using Brasserio.Engine.Ui;

namespace Brasserio.Features.EventFestivals.Config;

/// <summary>The still picture of each box look and the grey the boxes the player did not pick open in.</summary>
public sealed class EventFestivalChestsConfig
{
    private readonly IReadOnlyList<ChestSetting> _settings;
    private Dictionary<EventFestivalChestType, ChestSetting>? _byType;

    public EventFestivalChestsConfig(IReadOnlyList<ChestSetting> settings, Rgba grayedColor)
    {
        _settings = settings;
        GrayedColor = grayedColor;
    }

    public static EventFestivalChestsConfig Default { get; } = new(
    [
        new(EventFestivalChestType.Box01, UiSprite.Picture("FoodBox01", Palette.Clear)),
        new(EventFestivalChestType.Box02, UiSprite.Picture("FoodBox02", Palette.Clear)),
        new(EventFestivalChestType.Box03, UiSprite.Picture("FoodBox03", Palette.Clear)),
    ], new Rgba(150, 150, 150, 215));

    public Rgba GrayedColor { get; }

    /// <exception cref="KeyNotFoundException">No entry for the type.</exception>
    public UiSprite GetChestSprite(EventFestivalChestType type) => Lookup()[type].ChestSprite;

    /// <summary>The look of the stage's boxes; a stage outside 1 to 6 has none.</summary>
    public UiSprite GetChestSprite(int stage) => GetChestSprite(stage.ToEventFestivalChestType());

    /// <summary>White for the box the player picked, the grey for the others.</summary>
    public Rgba GetChestColor(bool isSelected) => isSelected ? Palette.White : GrayedColor;

    // Built on first use, so a doubled entry fails where the box first asks, naming the type.
    private Dictionary<EventFestivalChestType, ChestSetting> Lookup()
    {
        if (_byType is not null) return _byType;
        var byType = new Dictionary<EventFestivalChestType, ChestSetting>(EnumEquality<EventFestivalChestType>.Instance);
        foreach (var setting in _settings)
            if (!byType.TryAdd(setting.Type, setting))
                throw new ArgumentException($"Two chest settings for type: {setting.Type}");
        return _byType = byType;
    }

    public sealed record ChestSetting(EventFestivalChestType Type, UiSprite ChestSprite);
}
