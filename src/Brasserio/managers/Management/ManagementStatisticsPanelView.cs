/*
 * Builds the statistics category in its constructor: a fixed-width column of figures, and beside
 * it a tab strip over one container per section. The sections come from the enum's values, and
 * each is kept as a record that ties its type to its container, item area and tab. The controller
 * fills the figures through the entry properties, adds rows under GetCategoryParent and switches
 * sections with SetCategoryActive. The containers share one rectangle, so SetCategoryActive has to
 * run once before the panel is shown.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Text;
using Brasserio.Engine.Ui;
using Brasserio.Features.Buttons;

namespace Brasserio.Features.Management;

/// <summary>
/// The statistics category: the daily figures on the left (incomes, costs, the day's profit with its profit or loss
/// icon, the renovation boost), and on the right the rows of the tables and of the service areas under two tabs.
/// </summary>
public sealed class ManagementStatisticsPanelView
{
    /// <summary>
    /// Width of the figures column and of each line in it; the section list gets what remains of
    /// the panel.
    /// </summary>
    private const float FiguresWidth = 340f;
    private const float HeadingHeight = 30f;

    private readonly UiText _profitsText;
    private readonly UiText _renovationBoostText;
    private readonly UiText _expensesText;
    private readonly UiInlineIcon _dailyProfitsIcon;
    private readonly UiInlineIcon _dailyLossesIcon;
    private readonly UiNode _renovationBoostTextParent;
    /// <summary>
    /// One record per enum value, filled only in the constructor; the lookups and SetCategoryActive
    /// rely on none being missing.
    /// </summary>
    private readonly List<Category<ManagementStatisticsCategoryType>> _categories = [];

    public ManagementStatisticsPanelView(UiNode parent, Vector2 size)
    {
        Root = parent.Add(new UiNode("ManagementStatisticsPanel") { RaycastTarget = false, Anchor = Anchors.TopLeft, Pivot = Pivots.TopLeft, Size = size });
        // The layout group lines up its children in the order they are added, so the order of the
        // statements below is the order on screen.
        var figures = Root.Add(new UiLayoutGroup("Figures") { Spacing = Theme.SpacingSmall, RaycastTarget = false, Anchor = Anchors.TopLeft, Pivot = Pivots.TopLeft, Size = new(FiguresWidth, size.Y) });
        _profitsText = figures.Add(Heading("Profits"));
        DiningProfitsStatisticEntry = new StatisticsEntryView(figures, "DiningProfits", FiguresWidth);
        ServicesProfitsStatisticEntry = new StatisticsEntryView(figures, "ServicesProfits", FiguresWidth);
        ParkingProfitsStatisticEntry = new StatisticsEntryView(figures, "ParkingProfits", FiguresWidth);
        DeliveryProfitsStatisticEntry = new StatisticsEntryView(figures, "DeliveryProfits", FiguresWidth);
        _expensesText = figures.Add(Heading("Expenses"));
        SalaryCostStatisticEntry = new StatisticsEntryView(figures, "SalaryCost", FiguresWidth);
        MarketingCampaignCostStatisticEntry = new StatisticsEntryView(figures, "MarketingCampaignCost", FiguresWidth);
        figures.Add(new UiNode("Gap") { RaycastTarget = false, Size = new(FiguresWidth, Theme.SpacingSmall) });
        DailyProfitsStatisticEntry = new StatisticsEntryView(figures, "DailyProfits", FiguresWidth);
        // The day's profit or loss icon sits in the daily line, before its amount.
        var daily = DailyProfitsStatisticEntry.Root;
        // Both icons are centred on the same spot of the line, so only one may be active at a
        // time. The constructor does not choose between them; IsDailyProfitPositive does.
        _dailyProfitsIcon = daily.Add(new UiInlineIcon("DailyProfitsIcon", "Profits_Up1") { Anchor = Anchors.Centre, Size = new(Theme.IconSizeSmall - 8f) });
        _dailyLossesIcon = daily.Add(new UiInlineIcon("DailyLossesIcon", "Profits_Down1") { Anchor = Anchors.Centre, Size = new(Theme.IconSizeSmall - 8f) });
        // The text sits inside this background node, so switching the node off hides both
        // together.
        _renovationBoostTextParent = figures.Add(new UiImage("RenovationBoostTextParent", UiSprite.Rounded(Palette.Floor, Theme.CornerSmall)) { RaycastTarget = false, Size = new(FiguresWidth, StatisticsEntryView.Height) });
        _renovationBoostText = _renovationBoostTextParent.Add(new UiText("RenovationBoost")
            { FontSize = Theme.FontBody, Colour = Palette.CashDark, Renderer = RichLabelRenderer.SingleLine, FillParent = Thickness.Zero });

        // Everything to the right of the figures starts here. With a panel 1000 wide and
        // SpacingLarge 20, listLeft is 340 + 20 = 360 and listWidth is 640.
        var listLeft = FiguresWidth + Theme.SpacingLarge;
        var listWidth = size.X - listLeft;
        var tabs = Root.Add(new UiLayoutGroup("Tabs", LayoutAxis.Horizontal)
            { Spacing = Theme.SpacingSmall, RaycastTarget = false, Anchor = Anchors.TopLeft, Pivot = Pivots.TopLeft, Position = new(listLeft, 0f), Size = new(listWidth, ManagementPanelCategoryTabView.Height) });
        // The containers start below the tab strip and give up the same height, so they end at the
        // panel's bottom edge.
        var listTop = ManagementPanelCategoryTabView.Height + Theme.SpacingSmall;
        // Enum.GetValues returns the values in ascending order, so Dining gets the first tab and
        // Services the second. A new enum value gets a tab and a container here without further
        // code.
        foreach (var type in Enum.GetValues<ManagementStatisticsCategoryType>())
        {
            var container = Root.Add(new UiNode("Category" + type)
                { RaycastTarget = false, Anchor = Anchors.TopLeft, Pivot = Pivots.TopLeft, Position = new(listLeft, listTop), Size = new(listWidth, size.Y - listTop) });
            // Without pinned items the category view puts a layout group into its list, and
            // ItemsParent returns that group. Rows added there are therefore lined up without
            // setting positions themselves.
            _categories.Add(new Category<ManagementStatisticsCategoryType>(type, new ManagerPanelCategoryView(container, listWidth, withPinnedItems: false), container,
                new ManagementPanelCategoryTabView(tabs, type.ToString())));
        }
        return;

        static UiText Heading(string name) => new(name)
            { FontSize = Theme.FontButton, Colour = Theme.Text, Alignment = TextAnchor.MiddleLeft, Size = new(FiguresWidth, HeadingHeight) };
    }

    public UiNode Root { get; }
    public StatisticsEntryView DiningProfitsStatisticEntry { get; }
    public StatisticsEntryView ServicesProfitsStatisticEntry { get; }
    public StatisticsEntryView ParkingProfitsStatisticEntry { get; }
    public StatisticsEntryView DeliveryProfitsStatisticEntry { get; }
    public StatisticsEntryView SalaryCostStatisticEntry { get; }
    public StatisticsEntryView MarketingCampaignCostStatisticEntry { get; }
    public StatisticsEntryView DailyProfitsStatisticEntry { get; }

    public string ProfitsText { set => _profitsText.Text = value; get => _profitsText.Text; }
    public string ExpensesText { set => _expensesText.Text = value; get => _expensesText.Text; }
    public string RenovationBoostText { set => _renovationBoostText.Text = value; get => _renovationBoostText.Text; }
    /// <summary>
    /// Switches the background node and not just the text, so no empty box is left when there is no
    /// boost.
    /// </summary>
    public bool ShowRenovationBoostText { set => _renovationBoostTextParent.Active = value; get => _renovationBoostTextParent.Active; }
    public bool IsDailyProfitIconShown => _dailyProfitsIcon.Active;

    /// <summary>
    /// Sets the two icons to opposite states in one step, so they are never both on or both off
    /// afterwards. It can only be written; IsDailyProfitIconShown reads the result.
    /// </summary>
    public bool IsDailyProfitPositive
    {
        set
        {
            _dailyProfitsIcon.Active = value;
            _dailyLossesIcon.Active = !value;
        }
    }

    /// <summary>
    /// Throws instead of returning null, so the accessors below can use the result directly. As the
    /// constructor makes a record for each defined value, only an undefined one gets that far.
    /// </summary>
    public Category<ManagementStatisticsCategoryType> GetCategory(ManagementStatisticsCategoryType type) =>
        _categories.FirstOrDefault(c => c.CategoryType == type) ?? throw new InvalidOperationException($"The statistics have no {type} category.");

    public UiNode GetCategoryParent(ManagementStatisticsCategoryType type) => GetCategory(type).ManagerPanelCategoryView.ItemsParent;
    public ReactiveButton GetCategoryButton(ManagementStatisticsCategoryType type) => GetCategory(type).ManagementPanelCategoryTabView.Button;
    public void SetTabText(ManagementStatisticsCategoryType type, string text) => GetCategory(type).ManagementPanelCategoryTabView.TabText = text;

    /// <summary>Shows only that section, with its tab in the selected look.</summary>
    public void SetCategoryActive(ManagementStatisticsCategoryType type)
    {
        // Goes through all the records, so the section shown before is switched off without having
        // to be remembered. Container and tab take the same flag and cannot disagree. An undefined
        // type does not throw here but hides every section.
        foreach (var record in _categories)
        {
            var active = record.CategoryType == type;
            record.Parent.Active = active;
            record.ManagementPanelCategoryTabView.Active = active;
        }
    }
}
