/*
 * Lays out the managers and chains panel in code: title on top, a row of two tabs below it, and
 * under them the two contents, which occupy the same area. Each tab is given the nodes that belong
 * to it. The view holds no logic; its controller sets the texts and binds the tabs and the
 * overview.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Skeletons;
using Brasserio.Engine.Ui;
using Brasserio.Features.Panels;

namespace Brasserio.Features.Managers.Views;

/// <summary>
/// The panel of the world map's managers and chains buildings: its title, the two tabs and their contents, the
/// managers overview and the chains (closed while no chain season runs).
/// </summary>
public sealed class ChainRestaurantPanelView : FullscreenPanelView
{
    public static readonly Vector2 Size = FullscreenPanelLayout.Size;
    private const float TitleHeight = FullscreenPanelLayout.TitleHeight;

    private readonly UiText _titleText;
    private readonly UiText _chainsClosedText;

    public ChainRestaurantPanelView(PanelCanvas canvas, SkeletonData skeleton)
        : base(FullscreenPanelLayout.Frame(canvas, "ChainRestaurantPanel"))
    {
        var content = BasicPanelView.Content;
        var width = Size.X - 2 * Theme.PanelPadding;
        _titleText = FullscreenPanelLayout.AddTitle(content);
        // Only the top is inset, by the title, the tab row and one gap; both contents start at
        // this offset.
        var body = new Thickness(0f, TitleHeight + Theme.TabHeight + Theme.Spacing, 0f, 0f);
        // The overview needs a fixed size, so the height left is worked out by hand. If the panel
        // were 1000 high with a padding of 20 and the body began at 200, it would be 1000 - 40 -
        // 200 = 760.
        var overviewHeight = Size.Y - 2 * Theme.PanelPadding - body.Top;
        Overview = content.Add(new ManagersOverviewView(new(width, overviewHeight), skeleton) { Anchor = Anchors.TopLeft, Position = new(0f, body.Top) });
        var chains = content.Add(new UiNode("Chains") { FillParent = body });
        _chainsClosedText = chains.Add(new UiText("Closed") { FontSize = Theme.FontButton, Colour = Theme.TextMuted, FillParent = Thickness.Zero });

        // The tabs come after the contents because they take them as arguments.
        ManagersTab = content.Add(new ManagersOverviewTabView(ManagersTabType.Managers, [Overview])
            { Anchor = Anchors.TopLeft, Position = new(0f, TitleHeight) });
        // Shifted right by one tab's default width and a gap, so a tab of another width would need
        // this position changed.
        ChainsTab = content.Add(new ManagersOverviewTabView(ManagersTabType.Chains, [chains])
            { Anchor = Anchors.TopLeft, Position = new(ManagersOverviewTabView.DefaultSize.X + Theme.Spacing, TitleHeight) });
    }

    public ManagersOverviewView Overview { get; }
    public ManagersOverviewTabView ManagersTab { get; }
    public ManagersOverviewTabView ChainsTab { get; }

    public string TitleText { get => _titleText.Text; set => _titleText.Text = value; }
    public string ChainsClosedText { get => _chainsClosedText.Text; set => _chainsClosedText.Text = value; }
}
