using Brasserio.Engine;
using Brasserio.Engine.Ui;

namespace Brasserio.Features.ComponentBoosts.Views;

/// <summary>The catalogue's look per boost level (frame, gradient, glow) and the icon of each boost; the delivery pop-up reads the icons too.</summary>
public sealed class ComponentBoostUpgradeConfig(IReadOnlyList<ComponentBoostUpgradeConfig.LevelSetting> levelSettings,
    IReadOnlyList<ComponentBoostUpgradeConfig.ComponentIconSetting> componentIconSettings)
{
    public LevelSetting GetLevelSetting(int level) =>
        levelSettings.FirstOrDefault(s => s.Level == level)
        ?? throw new ArgumentOutOfRangeException(nameof(level), level, $"No level setting found for level {level}");

    public UiSprite GetComponentIconSprite(ComponentBoostId id) =>
        (componentIconSettings.FirstOrDefault(s => s.Id == id) ?? throw new ArgumentOutOfRangeException(nameof(id), id, $"No component setting found for {id}")).IconSprite;

    public sealed record LevelSetting(int Level, UiSprite FrameSprite, Rgba TopGradientColor, Rgba BottomGradientColor, Rgba GlowColor);

    public sealed record ComponentIconSetting(ComponentBoostId Id, UiSprite IconSprite);
}
