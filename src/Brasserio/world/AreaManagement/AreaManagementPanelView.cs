/*
 * Lays out the management panel in its constructor: the information block and the step buttons on
 * the left, the tab headers and content beside them. One tab is made per value of
 * AreaManagementTabType, gets its own controller, and is found again by its type through Tab.
 * After that the panel controller changes the layout through the visibility setters, of which
 * ShowAreaInfo also moves and resizes the tab area. The data shown comes from outside.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Tweens;
using Brasserio.Engine.Ui;
using Brasserio.Features.AreaStaff;
using Brasserio.Features.AreaStaff.Views;
using Brasserio.Features.Buttons;
using Brasserio.Features.Components.Views;
using Brasserio.Features.Panels;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.AreaManagement;

/// <summary>
/// The panel in which one room or table is managed: the area's information on the left (with the previous and
/// next buttons for tables under it), the tab headers and the selected tab's content on the right.
/// </summary>
public sealed class AreaManagementPanelView : FullscreenPanelView
{
    public static readonly Vector2 Size = new(1256, 696);
    /// <summary>
    /// Used for the block itself, the place of the next button and the left edge of the tabs, so
    /// changing it moves the three together.
    /// </summary>
    public const float InfoWidth = 420f;
    private const float StepButtonSize = 64f;

    private readonly UiNode _nextButtonParent;
    private readonly UiNode _previousButtonParent;
    private readonly UiNode _infoParent;
    private readonly UiNode _tabArea;
    private readonly float _contentWidth;
    private readonly List<AreaManagementTabView> _tabs = [];

    public AreaManagementPanelView(PanelCanvas canvas, Func<IInjectableViewController<AreaManagementTabView>> tabControllers)
        : base(new AnimatedPanelView(canvas, "AreaManagementPanel", Size,
            new FadePanelAnimationConfig(0f, 1f, Ease.OutQuad, 0.25f),
            new FadePanelAnimationConfig(1f, 0f, Ease.InQuad, 0.2f)))
    {
        var content = BasicPanelView.Content;
        var width = Size.X - 2 * Theme.PanelPadding;

        _infoParent = content.Add(new UiNode("Info") { Anchor = Anchors.TopLeft, Pivot = Pivots.TopLeft, Size = new(InfoWidth, Size.Y - 2 * Theme.PanelPadding), RaycastTarget = false });
        AreaManagementInformationView = _infoParent.Add(new AreaManagementInformationView(canvas.Tweens, InfoWidth) { Anchor = Anchors.TopLeft, Pivot = Pivots.TopLeft });

        // The buttons sit in parents of their own, and it is the parents that are shown and
        // hidden.
        _previousButtonParent = content.Add(new UiNode("Previous") { Anchor = Anchors.BottomLeft, Pivot = Pivots.BottomLeft, Size = new(StepButtonSize) });
        PreviousButton = StepButton(_previousButtonParent, "PreviousButton", "<");
        // Ends flush with the right edge of the information block: 420 - 64 puts it at 356, while
        // the previous button starts at 0.
        _nextButtonParent = content.Add(new UiNode("Next") { Anchor = Anchors.BottomLeft, Pivot = Pivots.BottomLeft, Position = new(InfoWidth - StepButtonSize, 0f), Size = new(StepButtonSize) });
        NextButton = StepButton(_nextButtonParent, "NextButton", ">");

        var left = InfoWidth + Theme.SpacingLarge;
        // Kept for ShowAreaInfo, which works out the width of the tab area anew each time.
        _contentWidth = width;
        // The tabs' area, beside the information block; without it (the managers tab) the tabs take the whole width.
        _tabArea = content.Add(new UiNode("TabArea")
        {
            Anchor = Anchors.TopLeft, Pivot = Pivots.TopLeft, Position = new(left, 0f), Size = new(width - left, Size.Y - 2 * Theme.PanelPadding), RaycastTarget = false,
        });
        // The row stops short by the width of the close button, so the headers do not run under
        // it.
        var headers = _tabArea.Add(new UiNode("TabHeaders")
        {
            Anchor = Anchors.TopLeft, Pivot = Pivots.TopLeft, Size = new(width - left - Theme.CloseButtonSize, AreaManagementTabView.HeaderHeight),
        });
        // Fills the tab area except for a strip at the top for the headers and a small gap, and so
        // follows when ShowAreaInfo resizes that area.
        var tabContent = _tabArea.Add(new UiImage("TabContent", UiSprite.Rounded(Palette.Floor, Theme.Corner))
        {
            RaycastTarget = false, FillParent = new Thickness(0f, AreaManagementTabView.HeaderHeight + Theme.SpacingSmall, 0f, 0f),
        });
        tabContent.OutlineColour = Theme.PanelOutline;
        tabContent.OutlineThickness = 2f;
        foreach (var type in Enum.GetValues<AreaManagementTabType>())
        {
            // The count before adding serves as the tab's index, so the first tab gets 0 and the
            // next 1, in the order of the enum's values.
            var tab = new AreaManagementTabView(type, headers, tabContent, _tabs.Count);
            _tabs.Add(tab);
            // The factory is called once per tab, because a controller is injected into a single
            // view.
            tab.Inject(tabControllers());
        }
        // The lookups search the list filled by the loop, so these lines have to come after it.
        StaffTabButton = Tab(AreaManagementTabType.Staff).TabButton;
        AreaUpgradesTabView = Tab(AreaManagementTabType.Upgrades).ItemParent.Add(new AreaUpgradesTabView());
        StaffManagementTabView = Tab(AreaManagementTabType.Staff).ItemParent.Add(new StaffManagementTabView());
    }

    public AreaManagementInformationView AreaManagementInformationView { get; }
    public IReadOnlyList<AreaManagementTabView> Tabs => _tabs;

    public AreaUpgradesTabView AreaUpgradesTabView { get; }

    public StaffManagementTabView StaffManagementTabView { get; }

    public IButton StaffTabButton { get; }
    public ReactiveButton NextButton { get; }
    public ReactiveButton PreviousButton { get; }

    public UiNode NextButtonParent => _nextButtonParent;
    public UiNode PreviousButtonParent => _previousButtonParent;
    public UiNode InfoParent => _infoParent;

    public bool IsNextButtonVisible { set => _nextButtonParent.Active = value; }
    public bool IsPreviousButtonVisible { set => _previousButtonParent.Active = value; }
    public bool ShowAreaInfo
    {
        set
        {
            _infoParent.Active = value;
            // Worked out from the full width instead of the current size, so repeated switching
            // does not add up. Shown, the tabs start at 420 plus the large spacing and lose that
            // much width; hidden, they start at 0 and take the full width. The height stays as it
            // is.
            var left = value ? InfoWidth + Theme.SpacingLarge : 0f;
            _tabArea.Position = new(left, 0f);
            _tabArea.Size = new(_contentWidth - left, _tabArea.Size.Y);
        }
    }

    /// <summary>
    /// Throws when no tab has the type; the constructor makes one for each declared value, so these
    /// are found once its loop has run.
    /// </summary>
    public AreaManagementTabView Tab(AreaManagementTabType type) => _tabs.First(t => t.TabType == type);

    private static ReactiveButton StepButton(UiNode parent, string name, string arrow)
    {
        var button = parent.Add(new ReactiveButton(name, UiSprite.Circle(Theme.ButtonSecondary)));
        button.Stretch();
        // The arrow lies over the whole button but is no raycast target, so taps go through to the
        // button.
        button.Add(new UiText("Arrow", arrow) { FontSize = Theme.FontTitle, Colour = Theme.TextOnButton, RaycastTarget = false }).Stretch();
        return button;
    }
}
