/*
 * Answers how a component's list row looks: which icon it has and which colours suit its state.
 * Icons are found by area and then by id; row and icon colours come from one of two colour sets,
 * chosen by premium status and then by selection and ownership. The settings are assigned in the
 * constructor and only read afterwards. The one thing that changes is the set of misses already
 * logged, which affects the log and not the returned sprite.
 */
using Brasserio.Engine;
using Brasserio.Engine.Ui;
using Brasserio.Features.Rooms;
using Brasserio.Packages.Logging;

namespace Brasserio.Features.Components.Views;

/// <summary>The icons and colours of an area's component list: component id N takes entry N − 1 of its area's icons.</summary>
public sealed class ComponentVisualsConfig
{
    /// <summary>What a component without an icon of its own shows: a list must build whatever the data holds.</summary>
    public static readonly UiSprite MissingIcon = UiSprite.Picture("Wrench", Palette.InkMuted);

    private static readonly Rgba NotAffordableGrey = new(128, 128, 128);

    private readonly ComponentColorSetting _defaultComponentColorSetting;
    private readonly ComponentColorSetting _premiumComponentColorSetting;
    private readonly Rgba _canUpgradeColor;
    private readonly Rgba _canNotUpgradeColor;
    private readonly IReadOnlyList<AreaSetting> _areaSettings;
    private readonly ILogger _logger;
    /// <summary>
    /// Pairs already warned about. It is not cleared, so the once-only rule holds for the lifetime
    /// of this instance, and a new instance reports again.
    /// </summary>
    private readonly HashSet<(AreaType, int)> _reportedMissing = [];

    public ComponentVisualsConfig(ComponentColorSetting defaultColors, ComponentColorSetting premiumColors, Rgba canUpgradeColor, Rgba canNotUpgradeColor,
        IReadOnlyList<AreaSetting> areaSettings, ILogger logger)
    {
        _logger = logger;
        _defaultComponentColorSetting = defaultColors;
        _premiumComponentColorSetting = premiumColors;
        _canUpgradeColor = canUpgradeColor;
        _canNotUpgradeColor = canNotUpgradeColor;
        _areaSettings = areaSettings;
    }

    /// <summary>The component's icon; one it has none for shows <see cref="MissingIcon"/>, said once in the log.</summary>
    public UiSprite GetComponentSprite(AreaType areaType, int componentId)
    {
        // If an area is listed twice, the first entry wins; an unlisted area gives null and takes
        // the fallback below.
        var area = _areaSettings.FirstOrDefault(s => s.AreaType == areaType);
        // With three settings, ids 1 to 3 read indexes 0 to 2, while ids 0 and 4 fail the range
        // check and fall through instead of throwing.
        if (area is not null && componentId >= 1 && componentId <= area.ComponentSettings.Count) return area.ComponentSettings[componentId - 1].Sprite;
        // Add returns false for a pair already present, so the warning is built and written only
        // on the first miss.
        if (_reportedMissing.Add((areaType, componentId)))
            _logger.Warning(area is null
                ? $"[Components] No icons for area {areaType}; component {componentId} shows the stand-in."
                : $"[Components] No icon for component {componentId} of area {areaType} (it has {area.ComponentSettings.Count}); it shows the stand-in.");
        return MissingIcon;
    }

    /// <summary>
    /// Selection outranks ownership: a selected component gets the selected colour even while
    /// locked.
    /// </summary>
    public Rgba GetBackgroundColor(bool isSelected, bool isUnlocked, bool isPremium) =>
        Colors(isPremium).Pick(isSelected, isUnlocked, s => s.SelectedBackgroundColor, s => s.NotSelectedOwnedBackgroundColor, s => s.NotSelectedNotOwnedBackgroundColor);

    public Rgba GetIconColor(bool isSelected, bool isUnlocked, bool isPremium) =>
        Colors(isPremium).Pick(isSelected, isUnlocked, s => s.SelectedIconColor, s => s.NotSelectedOwnedIconColor, s => s.NotSelectedNotOwnedIconColor);

    public Rgba GetLevelBackgroundColor(bool canUpgrade) => canUpgrade ? _canUpgradeColor : _canNotUpgradeColor;

    /// <summary>
    /// Shares its positive colour with the level background but has its own grey for the negative
    /// case, so changing _canNotUpgradeColor leaves this mark alone.
    /// </summary>
    public Rgba GetUnlockImageColor(bool canAfford) => canAfford ? _canUpgradeColor : NotAffordableGrey;

    private ComponentColorSetting Colors(bool isPremium) => isPremium ? _premiumComponentColorSetting : _defaultComponentColorSetting;

    /// <summary>
    /// The order of ComponentSettings carries meaning: inserting or removing an entry shifts the
    /// icon of every later id.
    /// </summary>
    public sealed record AreaSetting(AreaType AreaType, IReadOnlyList<ComponentSetting> ComponentSettings);

    public sealed record ComponentSetting(UiSprite Sprite);

    public sealed record ComponentColorSetting(Rgba SelectedBackgroundColor, Rgba NotSelectedOwnedBackgroundColor, Rgba NotSelectedNotOwnedBackgroundColor,
        Rgba SelectedIconColor, Rgba NotSelectedOwnedIconColor, Rgba NotSelectedNotOwnedIconColor)
    {
        /// <summary>
        /// Keeps the order of precedence in one place for backgrounds and icons; callers pass which
        /// three colours to choose from, and only the chosen selector runs.
        /// </summary>
        public Rgba Pick(bool isSelected, bool isUnlocked, Func<ComponentColorSetting, Rgba> selected, Func<ComponentColorSetting, Rgba> owned,
            Func<ComponentColorSetting, Rgba> notOwned) => isSelected ? selected(this) : isUnlocked ? owned(this) : notOwned(this);
    }
}
