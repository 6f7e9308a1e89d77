/*
 * Holds what all manager cards share, such as star sprites, slider gradients and the materials for
 * normal and gray looks, and hands out the setting of each rarity. The shared values are fixed
 * once the object initializer has run. The per-rarity settings come through the constructor and
 * are indexed by their Rarity at the first lookup.
 */
using Brasserio.Engine;
using Brasserio.Engine.Ui;

namespace Brasserio.Features.Managers.Config;

/// <summary>The designer settings of manager cards: the locked look, the star sprites and each rarity's colours.</summary>
public sealed class ManagerItemsConfig
{
    private readonly IReadOnlyList<ManagerItemSetting> _managerItemSettings;
    // Built at first use; a rarity listed twice fails there.
    private Dictionary<ManagerRarity, ManagerItemSetting>? _byRarity;

    public ManagerItemsConfig(IReadOnlyList<ManagerItemSetting> managerItemSettings) => _managerItemSettings = managerItemSettings;

    public Rgba LevelSliderGradientTopColor { get; init; }
    public Rgba LevelSliderGradientBottomColor { get; init; }
    public Rgba PromoteSliderGradientTopColor { get; init; }
    public Rgba PromoteSliderGradientBottomColor { get; init; }
    public Rgba GrayGlowColor { get; init; }
    public Rgba GrayBackgroundColor { get; init; }
    public UiMaterial? UiGrayScaleMaterial { get; init; }
    public UiMaterial? SkeletonGrayScaleMaterial { get; init; }
    public UiMaterial? DefaultUiMaterial { get; init; }
    public UiMaterial? DefaultSkeletonMaterial { get; init; }
    public UiSprite UnlockedStarSprite { get; init; }
    public UiSprite LockedStarSprite { get; init; }

    /// <summary>
    /// Throws for a rarity without a setting, so a new ManagerRarity member needs an entry in the
    /// list before its cards can be shown.
    /// </summary>
    public ManagerItemSetting GetManagerItemSetting(ManagerRarity rarity) =>
        (_byRarity ??= _managerItemSettings.ToDictionary(s => s.Rarity)).TryGetValue(rarity, out var setting)
            ? setting
            : throw new ArgumentOutOfRangeException(nameof(rarity), $"No setting found for rarity: {rarity}");

    /// <summary>
    /// Use the same canPromote value for top and bottom, or the slider mixes the level gradient
    /// with the promotion gradient.
    /// </summary>
    public Rgba GetSliderGradientColorTop(bool canPromote) => canPromote ? PromoteSliderGradientTopColor : LevelSliderGradientTopColor;

    public Rgba GetSliderGradientColorBottom(bool canPromote) => canPromote ? PromoteSliderGradientBottomColor : LevelSliderGradientBottomColor;
}
