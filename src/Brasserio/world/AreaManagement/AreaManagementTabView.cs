/*
 * Builds the nodes of one tab and exposes them as write-only switches for its controller. The
 * header goes under one parent and the content page under another, so the header's visibility and
 * the page's are set separately. The view holds no state of its own beyond the nodes and its tab
 * type; Inject passes the view to the controller, which then drives it.
 */
using Brasserio.Engine;
using Brasserio.Engine.Ui;
using Brasserio.Features.AreaStaff;
using Brasserio.Features.Buttons;
using Brasserio.Features.Tabs;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.AreaManagement;

/// <summary>
/// One tab of the area management panel: its header (a button with the tab's icon, or its title while selected)
/// and the content it shows while selected.
/// </summary>
public sealed class AreaManagementTabView : IInjectableView
{
    public const float HeaderWidth = 200f;
    public const float HeaderHeight = 56f;

    private readonly UiNode _tabsParent;
    private readonly ReactiveButton _tabButton;
    private readonly UiInlineIcon _tabIconImage;
    private readonly UiText _tabTitleText;
    private readonly UiNode _itemParent;

    public AreaManagementTabView(AreaManagementTabType tabType, UiNode headers, UiNode content, int slot)
    {
        TabType = tabType;
        // The slot fixes the header's place once: slot 0 starts at 0, slot 2 at 2 * (200 +
        // SpacingSmall), so 400 plus two gaps. Nothing here moves the other headers when one is
        // hidden.
        _tabsParent = headers.Add(new UiNode("Tab" + tabType)
        {
            Anchor = Anchors.BottomLeft, Pivot = Pivots.BottomLeft, Position = new(slot * (HeaderWidth + Theme.SpacingSmall), 0f), Size = new(HeaderWidth, HeaderHeight),
        });
        _tabButton = _tabsParent.Add(new ReactiveButton("TabButton", UiSprite.Rounded(Theme.TabUnselected, Theme.Corner)));
        _tabButton.Stretch();
        // Icon and title lie over the button and take no raycasts, so a tap on them still reaches
        // the button.
        _tabIconImage = _tabButton.Add(new UiInlineIcon("Icon", tabType.ToString()) { Anchor = Anchors.Centre, Size = new(Theme.IconSizeSmall), RaycastTarget = false });
        _tabTitleText = _tabButton.Add(new UiText("Title") { FontSize = Theme.FontButton, Colour = Theme.Text, RaycastTarget = false });
        _tabTitleText.Stretch();
        _itemParent = content.Add(new TabPage<AreaManagementTabType>(tabType, "Content" + tabType) { RaycastTarget = false });
        _itemParent.Stretch();
    }

    public AreaManagementTabType TabType { get; }
    public ReactiveButton TabButton => _tabButton;

    /// <summary>Where the tab's own view goes.</summary>
    public UiNode ItemParent => _itemParent;
    public UiNode TabsParent => _tabsParent;
    public UiText TitleLabel => _tabTitleText;
    public UiInlineIcon IconImage => _tabIconImage;

    public string TabTitleText { set => _tabTitleText.Text = value; }
    public UiSprite TabBackgroundSprite { set => _tabButton.Sprite = value; }
    public bool ShowTabIconImage { set => _tabIconImage.Active = value; }
    public bool ShowTitleText { set => _tabTitleText.Active = value; }
    public bool ShowItem { set => _itemParent.Active = value; }
    /// <summary>
    /// Hides the button, icon and title together, as they are children of this node; the content
    /// page stays as ShowItem left it.
    /// </summary>
    public bool ShowTab { set => _tabsParent.Active = value; }

    /// <summary>The container hands the view a new controller, which the view hands itself.</summary>
    public void Inject(IInjectableViewController<AreaManagementTabView> controller) => controller.SetView(this);
}
