using Brasserio.Features.Tabs;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.Shop;

/// <summary>
/// A shop tab follows the section the list shows (one it does not stand for leaves the selection as it is), and a
/// tap scrolls the list to its first section.
/// </summary>
public sealed class ShopTabController : TabController<ShopSection>, IInjectableViewController<ShopTabView>
{
    private readonly IShopScrollModifier _shop;
    private ShopTabView _shopTab = null!;

    public ShopTabController(IShopTabsSelectionModifier selection, ShopTabsConfig config, IShopScrollModifier shop) : base(selection, config)
    {
        _shop = shop;
    }

    public void SetView(ShopTabView view)
    {
        _shopTab = view;
        base.SetView(view);
    }

    protected override void Setup()
    {
        _shop.CurrentDisplayedShopSection.Subscribe(this, static (section, c) => c.Follow(section)).AddTo(Disposer);
        _shopTab.SelectButton.OnButtonClicked().Subscribe(this, static (_, c) => c._shop.ScrollTo(c._shopTab.Category)).AddTo(Disposer);
    }

    protected override void Localize() => _shopTab.TitleText = "";

    protected override void SetSpecificTabSelectedVisuals(bool isSelected) => _shopTab.ShowTitleText = false;

    private void Follow(ShopSection section)
    {
        foreach (var target in _shopTab.TargetShopSections)
            if (target == section)
            {
                TabsSelectionModifier.SelectCategory(_shopTab.Category);
                return;
            }
    }
}
