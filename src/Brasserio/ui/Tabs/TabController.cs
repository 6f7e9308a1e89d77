using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.Tabs;

/// <summary>
/// Shows one tab as selected or not from the bar's selection: colours, icon, title and the grow animation.
/// A feature derives it to say what a tap does and what the tab is called.
/// </summary>
public abstract class TabController<T> : AbstractDisposableFeature, IInjectableViewController<TabView<T>> where T : struct, Enum
{
    private readonly ITabsSelectionModifier<T> _tabsSelectionModifier;
    private readonly TabsConfig<T> _tabsConfig;
    private bool _wasSelected;

    protected TabController(ITabsSelectionModifier<T> tabsSelectionModifier, TabsConfig<T> tabsConfig)
    {
        _tabsSelectionModifier = tabsSelectionModifier;
        _tabsConfig = tabsConfig;
    }

    protected ITabsSelectionModifier<T> TabsSelectionModifier => _tabsSelectionModifier;
    protected TabView<T> View { get; private set; } = null!;

    public virtual void SetView(TabView<T> view)
    {
        View = view;
        // Failures inside a subscription are only reported, so a missing row would pass unnoticed there.
        _tabsConfig.GetCategorySprite(view.Category, isSelected: false);
        Setup();
        _tabsSelectionModifier.SelectedCategory
            .Subscribe(category => SetSelected(EqualityComparer<T>.Default.Equals(category, View.Category)))
            .AddTo(Disposer);
        Localize();
    }

    /// <summary>Subscribes to the tab's button and whatever else the tab needs.</summary>
    protected abstract void Setup();

    /// <summary>Sets the tab's title.</summary>
    protected abstract void Localize();

    /// <summary>A feature's own selected look; runs after the shared one.</summary>
    protected virtual void SetSpecificTabSelectedVisuals(bool isSelected) { }

    private void SetSelected(bool isSelected)
    {
        if (_wasSelected && !isSelected) View.PlayGrowInTween();
        else if (isSelected && !_wasSelected) View.PlayGrowOutTween();
        _wasSelected = isSelected;
        var background = isSelected ? _tabsConfig.BackgroundSelectedColor : _tabsConfig.BackgroundNotSelectedColor;
        var frame = isSelected ? _tabsConfig.FrameSelectedColor : _tabsConfig.FrameNotSelectedColor;
        var sprite = _tabsConfig.GetCategorySprite(View.Category, isSelected);
        View.BackgroundColor = background;
        View.FrameColor = frame;
        View.TabIconSprite = sprite;
        // Every tab says what it holds; the selected one stands out by its colours and size.
        View.ShowTitleText = true;
        SetSpecificTabSelectedVisuals(isSelected);
    }
}
