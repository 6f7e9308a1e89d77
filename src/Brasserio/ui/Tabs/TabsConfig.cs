/*
 * Holds the look shared by the tabs of a bar: four colours fixed at construction and one row of
 * icons per category. TabController reads the colours on each selection change and asks
 * GetCategorySprite for the icon that fits the state. The lookup goes through the virtual
 * CategorySettings, so a derived class can supply other rows without changing the search.
 */
using Brasserio.Engine;
using Brasserio.Engine.Ui;

namespace Brasserio.Features.Tabs;

/// <summary>The colours of selected and unselected tabs and the icon of each category in both states.</summary>
public class TabsConfig<T> where T : struct, Enum
{
    private readonly IReadOnlyList<CategorySetting> _settings;

    public TabsConfig(IReadOnlyList<CategorySetting> categorySettings, Rgba? backgroundSelectedColor = null, Rgba? backgroundNotSelectedColor = null,
        Rgba? frameSelectedColor = null, Rgba? frameNotSelectedColor = null)
    {
        // Only a null list is refused here; a missing category comes to light when its sprite is
        // asked for.
        _settings = categorySettings ?? throw new ArgumentNullException(nameof(categorySettings));
        // Each colour falls back on its own, so a caller can override one and keep the theme's
        // other three.
        BackgroundSelectedColor = backgroundSelectedColor ?? Theme.TabSelected;
        BackgroundNotSelectedColor = backgroundNotSelectedColor ?? Theme.TabUnselected;
        FrameSelectedColor = frameSelectedColor ?? Theme.PanelHeader;
        FrameNotSelectedColor = frameNotSelectedColor ?? Theme.PanelOutline;
    }

    public Rgba BackgroundSelectedColor { get; }
    public Rgba BackgroundNotSelectedColor { get; }
    public Rgba FrameSelectedColor { get; }
    public Rgba FrameNotSelectedColor { get; }

    protected virtual IReadOnlyList<CategorySetting> CategorySettings => _settings;

    /// <summary>The category's icon; a category without a row is a configuration error.</summary>
    public UiSprite GetCategorySprite(T category, bool isSelected)
    {
        // Rows are searched in order, so if two share a category the first one wins.
        foreach (var setting in CategorySettings)
            if (EqualityComparer<T>.Default.Equals(setting.Category, category)) return setting.GetCategorySprite(isSelected);
        throw new ArgumentOutOfRangeException(nameof(category), category, $"Could not find setting for category {category}");
    }

    /// <summary>One category's icons.</summary>
    public sealed record CategorySetting(T Category, UiSprite SelectedSprite, UiSprite NotSelectedSprite)
    {
        public UiSprite GetCategorySprite(bool isSelected) => isSelected ? SelectedSprite : NotSelectedSprite;
    }
}
