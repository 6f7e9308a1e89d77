/*
 * Finds the icon of a game item type by searching the settings in list order, so the first match
 * wins and a type without a setting throws.
 */
using Brasserio.Engine.Ui;

namespace Brasserio.Features.GameItems.Config;

/// <summary>The icon of each game item type.</summary>
public sealed class GameItemVisualsConfig(IReadOnlyList<GameItemVisualsSetting> settings)
{
    public IReadOnlyList<GameItemVisualsSetting> Settings => settings;

    public UiSprite GetIconSprite(GameItemType type) =>
        settings.FirstOrDefault(s => s.GameItemType == type)?.IconSprite
        ?? throw new ArgumentOutOfRangeException(nameof(type), type, $"No visuals setting found for game item type: {type}");
}
