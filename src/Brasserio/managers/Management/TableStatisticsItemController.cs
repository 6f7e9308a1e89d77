/*
 * Builds one table's row and ties it to the table's state. The factory supplies the shared
 * dependencies, and the constructor makes the view, writes the fixed texts and subscribes to
 * unlocking, income and upgrade progress. The row's number is not known here, so the owner has to
 * call SetNumber, and again when the order among the bought tables changes.
 */
using Brasserio.Engine.Ui;
using Brasserio.Features.AreaManagement;
using Brasserio.Features.Components;
using Brasserio.Features.Tables;
using Brasserio.Packages.Disposers;
using Brasserio.Services.Localization;
using R3;

namespace Brasserio.Features.Management;

/// <summary>
/// One table's statistics row: shown once the table is bought, its income per group and upgrade progress kept current.
/// Its number is its place among the bought tables, which the panel gives it, so three tables read 1 to 3 whichever
/// were bought.
/// </summary>
public sealed class TableStatisticsItemController : AbstractDisposableFeature
{
    private TableStatisticsItemController(UiNode container, ITableProvider table, IAreaUpgradeableComponentsCollectionProvider components, int index,
        ITableOpenAreaManagementPanelCollectionModifier openTables, BuildItemsConfig config, IDisposer disposer)
    {
        Inject(disposer);
        View = new TableStatisticsItemView();
        var view = View;
        view.Root.SetParent(container);
        view.Icon = config.GetTableIconSprite(table.DiningTableType);
        view.TableTypeText = LocalizationService.DiningTableNameShort(table.DiningTableType);
        Table = table;
        view.GoToText = LocalizationService.Go();
        // A table that is not bought has its whole row switched off, and the position is set back
        // to zero at each change.
        table.IsUnlocked.Subscribe(view, static (unlocked, v) =>
        {
            v.IsUnlocked = unlocked;
            v.Root.Position = default;
        }).AddTo(Disposer);
        table.IncomeAmount.Subscribe(view, static (amount, v) => v.IncomeAmountText = LocalizationService.MinifiedCashAmountWithIcon(amount)).AddTo(Disposer);
        components.UpgradePercentage.Subscribe(view, static (share, v) => v.SetProgress(LocalizationService.UpgradePercentage(share), share)).AddTo(Disposer);
        // The click uses the index given at creation, not the number shown: a table with index 4
        // may read 2 and still opens at index 4.
        view.GoToButton.OnButtonClicked().Subscribe(_ => openTables.OpenAtTableIndex(index)).AddTo(Disposer);
    }

    public TableStatisticsItemView View { get; }

    /// <summary>
    /// Lets the owner of the rows see which table a row stands for, for instance to number the
    /// bought ones.
    /// </summary>
    public ITableProvider Table { get; }

    /// <summary>
    /// Writes just the label; the index used by the go button stays the same.
    /// </summary>
    public void SetNumber(int number) => View.TableText = LocalizationService.Table(number);

    public sealed class Factory(ITableOpenAreaManagementPanelCollectionModifier openTables, BuildItemsConfig config, IDisposer disposer)
    {
        public TableStatisticsItemController Create(UiNode container, ITableProvider table, IAreaUpgradeableComponentsCollectionProvider components, int index) =>
            new(container, table, components, index, openTables, config, disposer);
    }
}
