using Brasserio.Engine.Ui;
using Brasserio.Features.Currencies;
using Brasserio.Features.FeedbackBanner;
using Brasserio.Features.Tables;
using Brasserio.Packages.Disposers;
using Brasserio.Services.Localization;
using R3;

namespace Brasserio.Features.Management;

/// <summary>
/// Keeps one table kind's build item current, also while the panel is closed, and buys the kind's next table from its button,
/// which is enabled by the kind's own "can buy".
/// </summary>
public sealed class DiningTableBuildItemController : AbstractDisposableFeature
{
    private readonly TableType _type;
    private readonly DiningTableBuildItemView _view;
    private readonly ITablesUnlockModifier _tables;
    private readonly BuildItemsConfig _config;
    private readonly ICurrencyProvider _cash;
    private readonly IFeedbackBannerModifier _banner;

    private DiningTableBuildItemController(TableType type, ManagerPanelCategoryView category, DiningTableBuildItemView view, ITablesUnlockModifier tables,
        BuildItemsConfig config, ICurrencyProvider cash, IFeedbackBannerModifier banner)
    {
        _type = type;
        _view = view;
        _tables = tables;
        _config = config;
        _cash = cash;
        _banner = banner;
        category.AddBuildItem(type, view);
    }

    public DiningTableBuildItemView View => _view;

    public void Initialize()
    {
        _view.PurchaseButton.OnButtonClicked().Subscribe(_ => _tables.UnlockTable(_type)).AddTo(Disposer);
        _view.PurchaseButton.OnInactiveButtonClicked().Subscribe(_ => _banner.ShowBanner(PurchaseRefusal.Text(_cash.CanAfford(_tables.Costs[_type])))).AddTo(Disposer);
        _view.FlavourText = LocalizationService.TableFlavourText(_type);
        _view.Icon = _config.GetTableIconSprite(_type);
        _view.Title = LocalizationService.DiningTableName(_type);
        Observable.Merge(_tables.OnAnyTableLockedStateChanged, _tables.OnAnyCostChanged).Subscribe(_ => Refresh()).AddTo(Disposer);
        _tables.CanUnlockNext[_type].Subscribe(_view.PurchaseButton, static (canBuy, button) => button.Interactable = canBuy).AddTo(Disposer);
        Refresh();
    }

    /// <summary>
    /// Whether the restaurant has a table of this kind: an item of a kind it has none of would read 0/0 (or none of
    /// what the tier offers) with a tick, as if every one were bought.
    /// </summary>
    public static bool HasPlaces(ITablesUnlockProvider tables, TableType type) =>
        tables.GetMaxTableSlots(type) > 0 && (tables.UnlockedTableCounts.GetValueOrDefault(type) > 0 || !tables.HasMaxTables(type));

    private void Refresh()
    {
        _view.Root.Active = HasPlaces(_tables, _type);
        _view.CostText = LocalizationService.MinifiedCashAmountWithIcon(_tables.Costs[_type]);
        _view.AmountOutOfMaxText = LocalizationService.XOutOfY(_tables.UnlockedTableCounts[_type], _tables.GetMaxTableSlots(_type));
        _view.PowerText = LocalizationService.NeedsPowerAmount(_tables.PowerRequirements[_type]);
        _view.SetMaxStateVisible(_tables.HasMaxTables(_type));
        _view.PurchaseText = LocalizationService.Build();
    }

    /// <summary>Makes a table kind's item with a view of its own, in the category's pinned row.</summary>
    public sealed class Factory(ITablesUnlockModifier tables, BuildItemsConfig config, ICurrencyCollectionProvider currencies,
        IFeedbackBannerModifier banner, IDisposer disposer)
    {
        public DiningTableBuildItemController Create(TableType type, ManagerPanelCategoryView category)
        {
            var width = (category.Width - 2 * Theme.Spacing) / Enum.GetValues<TableType>().Length;
            var controller = new DiningTableBuildItemController(type, category, new DiningTableBuildItemView(width), tables, config,
                currencies.Item(CurrencyType.Cash), banner);
            controller.Inject(disposer);
            return controller;
        }
    }
}
