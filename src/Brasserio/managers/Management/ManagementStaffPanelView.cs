/*
 * Builds the node tree of the staff category in its constructor: a scrolling column of rows at a
 * fixed width, and an outlined panel that takes the remaining width. The rows are added later
 * through ItemParent, and the heading is written through AreaNameText.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Text;
using Brasserio.Engine.Ui;
using Brasserio.Features.AreaStaff.Views;

namespace Brasserio.Features.Management;

/// <summary>The staff category: a row per staff area on the left, and on the right the selected area's name over the staff tab the area panel also shows.</summary>
public sealed class ManagementStaffPanelView
{
    private const float HeadingHeight = 40f;

    private readonly UiText _areaNameText;

    public ManagementStaffPanelView(UiNode parent, Vector2 size)
    {
        Root = parent.Add(new UiNode("ManagementStaffPanel") { RaycastTarget = false, Anchor = Anchors.TopLeft, Pivot = Pivots.TopLeft, Size = size });
        // Inset by the rows' outline, which the list would clip.
        var list = Root.Add(new UiScrollView("Items") { Anchor = Anchors.TopLeft, Pivot = Pivots.TopLeft, Position = new(0f, 2f), Size = new(ManagementStaffItemView.Width, size.Y - 4f) });
        // The height is given as 0 and left to FitContent, since the number of rows is not known
        // here.
        ItemParent = new UiLayoutGroup("Rows") { Size = new(ManagementStaffItemView.Width, 0f), Spacing = Theme.SpacingSmall, FitContent = true, RaycastTarget = false };
        list.SetContent(ItemParent);
        // Left edge of the right-hand panel, whose width is size.X - left, so size.X has to exceed
        // the row width plus the gap.
        var left = ManagementStaffItemView.Width + Theme.SpacingLarge;
        var tab = Root.Add(new UiImage("SelectedArea", UiSprite.Rounded(Palette.Panel, Theme.Corner))
            { RaycastTarget = false, Anchor = Anchors.TopLeft, Pivot = Pivots.TopLeft, Position = new(left, 0f), Size = new(size.X - left, size.Y) });
        tab.OutlineColour = Theme.PanelOutline;
        tab.OutlineThickness = 2f;
        _areaNameText = tab.Add(new UiText("AreaName")
        {
            FontSize = Theme.FontButton, Colour = Theme.TextMuted, Alignment = TextAnchor.MiddleLeft, Renderer = RichLabelRenderer.SingleLine, RaycastTarget = false,
            Anchor = Anchors.TopLeft, Pivot = Pivots.TopLeft, Position = new(Theme.SpacingLarge, Theme.Spacing), Size = new(tab.Size.X - 2 * Theme.SpacingLarge, HeadingHeight),
        });
        // Begins HeadingHeight below the panel's top, which leaves that strip to the area name.
        var tabParent = tab.Add(new UiNode("StaffTabParent") { RaycastTarget = false, FillParent = new Thickness(0f, HeadingHeight, 0f, 0f) });
        // Half of the inset width after one gap is taken off, so two such widths and the gap fill
        // it exactly. With a tab 640 wide, SpacingLarge 20 and Spacing 10, that is (640 - 40 - 10)
        // / 2 = 295.
        StaffManagementTabView = tabParent.Add(new StaffManagementTabView((tab.Size.X - 2 * Theme.SpacingLarge - Theme.Spacing) / 2f));
    }

    public UiNode Root { get; }
    public UiNode ItemParent { get; }
    public StaffManagementTabView StaffManagementTabView { get; }
    public string AreaNameText { set => _areaNameText.Text = value; get => _areaNameText.Text; }
}
