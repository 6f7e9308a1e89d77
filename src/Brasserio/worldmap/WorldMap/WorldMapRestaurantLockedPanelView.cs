/*
 * Builds the panel of a locked restaurant and exposes its nodes as plain properties. The
 * constructor gets the frame from MessagePanelLayout and adds the shared header, two texts about
 * the stars and a footer button. After that the controller sets the texts and the icon, and
 * switches between the two looks with SetCanUnlockVisuals. The properties read and write the nodes
 * directly, so there is no second copy to keep in step.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Text;
using Brasserio.Engine.Ui;
using Brasserio.Features.Buttons;
using Brasserio.Features.Panels;
using R3;

namespace Brasserio.Features.WorldMap;

/// <summary>A locked restaurant's panel: how many stars it needs, and the button that unlocks it once they are there.</summary>
public sealed class WorldMapRestaurantLockedPanelView : PanelView
{
    /// <summary>
    /// Frame, header and text widths follow from this size; the vertical positions in the
    /// constructor are fixed and have to be adjusted by hand.
    /// </summary>
    public static readonly Vector2 Size = new(600, 430);

    private readonly UiInlineIcon _image;
    private readonly UiText _name;
    private readonly UiText _description;
    private readonly UiText _requiredStars;
    private readonly UiText _requiredStarsDescription;
    private readonly UiText _actionLabel;
    private readonly UiInlineIcon _notification;

    public WorldMapRestaurantLockedPanelView(PanelCanvas canvas, FrameProvider frames)
        : base(MessagePanelLayout.Frame(canvas, "WorldMapRestaurantLockedPanel", Size, withCloseButton: true))
    {
        var content = BasicPanelView.Content;
        var width = Size.X - 2 * Theme.PanelPadding;
        (_image, _name, _description) = WorldMapPanelLayout.Header(content, Size);
        // Placed below the header, whose image ends at 52 + 112 = 164. A taller header means
        // moving this text and the next one as well.
        _requiredStars = content.Add(new UiText("RequiredStars")
            { FontSize = Theme.FontButton, Colour = Theme.Text, Renderer = RichLabelRenderer.Instance, Anchor = Anchors.TopCentre, Position = new(0, 180), Size = new(width, 36) });
        _requiredStarsDescription = content.Add(new UiText("RequiredStarsDescription")
        {
            FontSize = Theme.FontBody, Colour = Theme.TextMuted, Renderer = RichLabelRenderer.Instance,
            Anchor = Anchors.TopCentre, Position = new(0, 220), Size = new(width, 60),
        });
        // Kept in a local of the concrete type because the position and the child node below need
        // it, while the property offers only IButton.
        ReactiveButton action;
        (action, _actionLabel) = PanelFooterButton.Add(content, frames, "ActionButton", Theme.ButtonConfirm, 0);
        action.Position = Vector2.Zero;
        ActionButton = action;
        // The centred pivot puts the middle of the icon on the button's top right corner. It
        // starts hidden until SetCanUnlockVisuals shows it, and it takes no raycasts, so a click
        // there can reach the button.
        _notification = action.Add(new UiInlineIcon("Notification", "Attention")
            { Anchor = Anchors.TopRight, Pivot = Pivots.Centre, Size = new(Theme.IconSizeSmall), Active = false, RaycastTarget = false });
    }

    public IButton ActionButton { get; }
    /// <summary>
    /// The cast relies on the constructor having stored a ReactiveButton, which is a node as well
    /// as an IButton.
    /// </summary>
    internal UiNode ActionButtonNode => (UiNode)ActionButton;

    public string RestaurantName { get => _name.Text; set => _name.Text = value; }
    public string RestaurantDescription { get => _description.Text; set => _description.Text = value; }
    public string RestaurantImage { get => _image.Icon; set => _image.Icon = value; }
    public string RequiredStarsText { get => _requiredStars.Text; set => _requiredStars.Text = value; }
    public string RequiredStarsDescriptionText { get => _requiredStarsDescription.Text; set => _requiredStarsDescription.Text = value; }
    public string ActionButtonText { get => _actionLabel.Text; set => _actionLabel.Text = value; }
    public bool IsNotificationShown => _notification.Active;

    /// <summary>A restaurant that can be unlocked shows its notification instead of what it still needs.</summary>
    public void SetCanUnlockVisuals(bool canUnlock)
    {
        // Only visibility changes here; whether the button can be pressed is set by the controller
        // next to its call, from the same value.
        _requiredStars.Active = !canUnlock;
        _requiredStarsDescription.Active = !canUnlock;
        _notification.Active = canUnlock;
    }
}
