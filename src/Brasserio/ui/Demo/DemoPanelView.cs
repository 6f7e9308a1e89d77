/*
 * Builds the demo panel's nodes once, in the constructor, and afterwards only exposes setters for
 * the texts and the buttons to listen to. From top to bottom the content holds the title, a row of
 * tabs, the body box, the status line and the two footer buttons. The vertical places build on one
 * another through tabsTop. Each tab gets its own controller from the factory, while
 * DemoPanelController drives the rest.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Tweens;
using Brasserio.Engine.Ui;
using Brasserio.Features.Buttons;
using Brasserio.Features.Panels;
using Brasserio.Features.Tabs;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.Demo;

/// <summary>A small panel with a tab bar, the selected section's text, a status line and two buttons.</summary>
public sealed class DemoPanelView : PanelView
{
    public static readonly Vector2 Size = new(640, 460);
    private const float TabWidth = 168f;
    private const float TitleHeight = 44f;
    private const float BodyHeight = 170f;

    private readonly UiText _title;
    private readonly UiText _body;
    private readonly UiText _status;
    private readonly UiText _collectLabel;
    private readonly UiText _upgradeLabel;
    private readonly List<TabView<DemoTab>> _tabs = new();

    /// <summary>
    /// The first animation config opens the panel and the second closes it: fading in from 0 to 1
    /// while growing from 0.85 over 0.3 s, then fading out while shrinking to 0.9 over 0.2 s.
    /// </summary>
    public DemoPanelView(PanelCanvas canvas, FrameProvider frames, Func<IInjectableViewController<TabView<DemoTab>>> tabControllers)
        : base(new AnimatedPanelView(canvas, "DemoPanel", Size,
            new ScaleFadePanelAnimationConfig(0f, 1f, Ease.OutQuad, 0.85f, 1f, Ease.OutBack, 0.3f),
            new ScaleFadePanelAnimationConfig(1f, 0f, Ease.InQuad, 1f, 0.9f, Ease.InQuad, 0.2f)))
    {
        var content = BasicPanelView.Content;
        // The close button's width is taken off as well as the padding, which keeps a long title
        // narrower than the panel.
        _title = content.Add(new UiText("Title") { FontSize = Theme.FontTitle, Colour = Theme.Text, Anchor = Anchors.TopCentre, Size = new(Size.X - 2 * Theme.PanelPadding - Theme.CloseButtonSize, TitleHeight) });

        // Tabs draw in the panels' own order, so a panel opened over this one covers them.
        var baseOrder = canvas.Layer.FindInParents<UiCanvas>()?.SortOrder ?? 0;
        // The lower edge of the tab row, not its upper one: the tabs hang from it by their bottom
        // pivot and the body box starts just below.
        var tabsTop = TitleHeight + Theme.Spacing + Theme.TabHeight;
        foreach (var tab in Enum.GetValues<DemoTab>())
        {
            var view = content.Add(new TabView<DemoTab>(tab, canvas.Tweens, new Vector2(TabWidth, Theme.TabHeight), baseOrder, baseOrder));
            // Dining is the middle tab, so the offsets are -1, 0 and 1 steps of tab width plus
            // spacing for Kitchen, Dining and Staff. A new or reordered enum member shifts the row
            // off centre unless this changes too.
            var x = (tab - DemoTab.Dining) * (TabWidth + Theme.Spacing);
            view.Anchor = Anchors.TopCentre;
            view.Pivot = Pivots.BottomCentre;
            view.Position = new(x, tabsTop);
            // The factory is called once per tab, since a controller holds a single view.
            tabControllers().SetView(view);
            _tabs.Add(view);
        }

        var body = content.Add(new UiImage("Body", UiSprite.Rounded(Theme.TabSelected, Theme.Corner)));
        body.OutlineColour = Theme.PanelOutline;
        body.OutlineThickness = Theme.OutlineThickness;
        body.Anchor = Anchors.TopCentre;
        body.Size = new(Size.X - 2 * Theme.PanelPadding, BodyHeight);
        body.Position = new(0f, tabsTop + Theme.SpacingSmall);
        // The box is decoration only and must not catch taps.
        body.RaycastTarget = false;
        _body = body.Add(new UiText("Text") { FontSize = Theme.FontBody, Colour = Theme.Text });
        _body.Stretch(new Thickness(Theme.Spacing, Theme.Spacing, Theme.Spacing, Theme.Spacing));

        // Measured from the bottom edge with y running downwards, so the negative y lifts the line
        // above the footer buttons by their height and a gap.
        _status = content.Add(new UiText("Status") { FontSize = Theme.FontSmall, Colour = Theme.TextMuted, Anchor = Anchors.BottomCentre, Size = new(Size.X - 2 * Theme.PanelPadding, Theme.FontSmall + Theme.Spacing), Position = new(0f, -(Theme.ButtonHeight + Theme.Spacing)) });

        (CollectButton, _collectLabel) = PanelFooterButton.Add(content, frames, "Collect", Theme.ButtonConfirm, -1);
        (UpgradeButton, _upgradeLabel) = PanelFooterButton.Add(content, frames, "Upgrade", Theme.ButtonPrimary, 1);
    }

    public ReactiveButton CollectButton { get; }
    public ReactiveButton UpgradeButton { get; }
    public IReadOnlyList<TabView<DemoTab>> Tabs => _tabs;

    public string TitleText { set => _title.Text = value; }
    public string BodyText { get => _body.Text; set => _body.Text = value; }
    public string StatusText { get => _status.Text; set => _status.Text = value; }
    public string CollectText { set => _collectLabel.Text = value; }
    public string UpgradeText { set => _upgradeLabel.Text = value; }
}
