/*
 * Builds the node tree of one chain's tab and exposes its changing parts as plain properties. The
 * button fills the whole tab and carries the name and the padlock row, while the pointer hangs
 * beside it on the root. The view decides nothing itself: its controller reads Chain to find the
 * model, then sets the texts, the sprite and the two switches. Padlock row and pointer start
 * hidden until those switches are set.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Text;
using Brasserio.Engine.Ui;
using Brasserio.Features.Buttons;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.RestaurantChains.Views;

/// <summary>One chain's tab on the chains page: its name, a padlock with what opens it, and a pointer while chosen.</summary>
public sealed class ChainRestaurantTabView : UiNode, IInjectableView
{
    /// <summary>
    /// The name's width is computed from this value, not from the node's Size, so resizing a single
    /// tab later leaves its name at the old width.
    /// </summary>
    public static readonly Vector2 DefaultSize = new(300f, 104f);

    private readonly UiText _tabText;
    private readonly UiText _lockedText;
    private readonly ReactiveButton _tabButton;
    private readonly UiNode _itemsParent;
    private readonly UiNode _lockedObject;

    public ChainRestaurantTabView(RestaurantChain chain) : base($"{chain}Tab")
    {
        Chain = chain;
        Size = DefaultSize;
        _tabButton = Add(new ReactiveButton("TabButton", UiSprite.Rounded(Palette.PanelBorder, Theme.Corner)) { FillParent = Thickness.Zero, OutlineColour = Palette.PanelBorder, OutlineThickness = 2f });
        // The texts and holders over the button are no raycast targets, so a click on them still
        // reaches the button.
        _tabText = _tabButton.Add(new UiText("TabText")
            { FontSize = Theme.FontButton, Colour = Theme.Text, RaycastTarget = false, Anchor = Anchors.TopCentre, Position = new(0f, Theme.Spacing), Size = new(DefaultSize.X - 2 * Theme.Spacing, 34f) });
        // The inset of 48 keeps the row clear of the name's line; the row's inner text is inset
        // again by the icon's width.
        _lockedObject = _tabButton.Add(new UiNode("Locked") { RaycastTarget = false, FillParent = new Thickness(Theme.Spacing, 48f, Theme.Spacing, Theme.SpacingSmall), Active = false });
        _lockedObject.Add(new UiInlineIcon("Lock", "Padlock") { Anchor = Anchors.MiddleLeft, Pivot = Pivots.MiddleLeft, Size = new(Theme.IconSizeSmall), RaycastTarget = false });
        _lockedText = _lockedObject.Add(new UiText("LockedText")
            { FontSize = Theme.FontSmall, Colour = Theme.TextMuted, Renderer = RichLabelRenderer.Instance, RaycastTarget = false, FillParent = new Thickness(Theme.IconSizeSmall + Theme.SpacingSmall, 0f, 0f, 0f) });
        // A left pivot on the right anchor puts the pointer just outside the tab: with the default
        // size it spans x 300 to 318 and, centred, y 34 to 70 of 104.
        _itemsParent = Add(new UiNode("Items") { RaycastTarget = false, Anchor = Anchors.MiddleRight, Pivot = Pivots.MiddleLeft, Size = new(18f, 36f), Active = false });
        _itemsParent.Add(new UiArrowHead("Pointer") { FillParent = Thickness.Zero });
    }

    public RestaurantChain Chain { get; }
    public IButton TabButton => _tabButton;
    internal UiNode TabButtonNode => _tabButton;

    public string TabText { get => _tabText.Text; set => _tabText.Text = value; }
    public string LockedText { get => _lockedText.Text; set => _lockedText.Text = value; }
    public UiSprite TabSprite { get => _tabButton.Sprite; set => _tabButton.Sprite = value; }
    public bool ShowItems { get => _itemsParent.Active; set => _itemsParent.Active = value; }
    public bool ShowLocked { get => _lockedObject.Active; set => _lockedObject.Active = value; }

    /// <summary>A triangle pointing right, from the chosen tab to the stage it shows.</summary>
    private sealed class UiArrowHead(string name) : UiGraphic(name)
    {
        /// <summary>
        /// The tip lies halfway down the right edge: a rect of 18 by 36 at the origin gives (0, 0),
        /// (18, 18) and (0, 36).
        /// </summary>
        protected internal override void OnDraw(IDrawContext draw, RectF rect, float alpha) =>
            draw.FillTriangle(new Vector2(rect.X, rect.Y), new Vector2(rect.Right, rect.Y + rect.Height / 2f), new Vector2(rect.X, rect.Bottom), Palette.Panel.WithAlpha(alpha));
    }
}
