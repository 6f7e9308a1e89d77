/*
 * Builds the tile's nodes once and exposes them through properties that read and write those nodes
 * directly, so the nodes themselves hold the visible state. Picture, frame, glow and badges hang
 * under ScaleTarget and grow together when the tile is selected; the buy button hangs beside it
 * and keeps its size. Inject passes the tile to a controller, which listens to the two buttons and
 * sets the flags, texts and picture. The category hands PurchaseParent to the grid, which widens
 * its rows while that node is active.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Skeletons.Avatars;
using Brasserio.Engine.Ui;
using Brasserio.Features.Buttons;
using Brasserio.Engine.Text;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.Customization.Views;

/// <summary>
/// One item of the editor: a framed picture of the part that the player taps to wear or preview it, a glow, a tick
/// while worn, a padlock while not owned and, under the tile, the button that buys it.
/// </summary>
public sealed class AvatarCustomizationSlotItemView : UiNode, IInjectableView
{
    /// <summary>
    /// Must stay above 1, because IsSelected is read back from the scale.
    /// </summary>
    public const float SelectedScaleFactor = 1.05f;
    /// <summary>
    /// The grid computes its columns, rows and height from this size, so a change here moves the
    /// whole layout.
    /// </summary>
    public static readonly Vector2 TileSize = new(92f, 92f);
    // Two lines, the word over its price: side by side, a longer word ("Acheter") ran under the price.
    public const float PurchaseHeight = 44f;

    private readonly UiImage _glow;
    private readonly UiImage _frame;
    private readonly AvatarIconImage _icon;
    private readonly CheckmarkGraphic _checkmark;
    private readonly PadlockGraphic _lock;
    private readonly UiText _purchaseText;
    private readonly UiText _purchaseCostText;

    public AvatarCustomizationSlotItemView(AvatarSkinSlotType skinSlotType, int attachmentId, bool lockIconImage = false)
        : base($"Item {skinSlotType} {attachmentId}")
    {
        SkinSlotType = skinSlotType;
        AttachmentId = attachmentId;
        LockIconImage = lockIconImage;
        SizeDelta = TileSize;
        // The plain nodes take no raycasts, which leaves taps to the two buttons.
        RaycastTarget = false;
        ScaleTarget = Add(new UiNode("ScaleTarget") { RaycastTarget = false });
        ScaleTarget.Stretch();
        _glow = ScaleTarget.Add(new UiImage("Glow", UiSprite.Rounded(Palette.Warning.WithAlpha(0.55f), Theme.Corner + 5f)) { RaycastTarget = false });
        // Negative insets push the glow 5 units past the button on each side; its corner radius
        // grows by the same 5 so the rim keeps an even width.
        _glow.Stretch(new Thickness(-5f, -5f, -5f, -5f));
        SelectButton = ScaleTarget.Add(new ReactiveButton("SelectButton", UiSprite.Rounded(Palette.White, Theme.Corner)));
        SelectButton.Stretch();
        // The frame is the select button itself: FrameColor recolours this button's outline, not a
        // separate image.
        _frame = SelectButton;
        _frame.OutlineThickness = Theme.OutlineThickness;
        _icon = SelectButton.Add(new AvatarIconImage());
        // An inset of 8 on each side leaves 76 of the tile's 92 units for the picture.
        _icon.Stretch(new Thickness(8f, 8f, 8f, 8f));
        _lock = SelectButton.Add(new PadlockGraphic { Anchor = Anchors.TopLeft, Pivot = Pivots.Centre, Size = new(24f), Position = new(14f, 14f) });
        _checkmark = SelectButton.Add(new CheckmarkGraphic { Anchor = Anchors.TopRight, Pivot = Pivots.Centre, Size = new(26f), Position = new(-12f, 12f) });
        // Hangs from the tile's bottom edge, 4 units lower, and so lies outside TileSize. The grid
        // has to leave the room for it.
        PurchaseParent = Add(new UiNode("PurchaseParent") { Anchor = Anchors.BottomCentre, Pivot = Pivots.TopCentre, Size = new(TileSize.X, PurchaseHeight), Position = new(0f, 4f), RaycastTarget = false });
        PurchaseButton = PurchaseParent.Add(new ReactiveButton("PurchaseButton", UiSprite.Rounded(Theme.ButtonPremium, Theme.CornerSmall), UiSprite.Rounded(Theme.DisabledTint, Theme.CornerSmall)));
        PurchaseButton.Stretch();
        // The two texts split the button's height of 44: this one keeps 22 free below it, the cost
        // keeps 22 free above.
        _purchaseText = PurchaseButton.Add(new UiText("Text")
            { FontSize = Theme.FontSmall, Colour = Theme.TextOnButton, ShrinkToFit = true, FillParent = new Thickness(4f, 3f, 4f, PurchaseHeight / 2f), RaycastTarget = false });
        _purchaseCostText = PurchaseButton.Add(new UiText("Cost")
            { FontSize = Theme.FontSmall, Colour = Theme.TextOnButton, Renderer = RichLabelRenderer.SingleLine, ShrinkToFit = true, FillParent = new Thickness(4f, PurchaseHeight / 2f, 4f, 3f), RaycastTarget = false });
    }

    /// <summary>Hands the tile to its controller: what the container does for a view it injects.</summary>
    public void Inject(IInjectableViewController<AvatarCustomizationSlotItemView> controller) => controller.SetView(this);

    public AvatarSkinSlotType SkinSlotType { get; }
    /// <summary>
    /// Position of the item in its slot's configuration, and the value the controller writes to the
    /// slot when the tile is worn.
    /// </summary>
    public int AttachmentId { get; }

    /// <summary>The tile keeps the picture it was made with instead of the configured one.</summary>
    public bool LockIconImage { get; }

    public ReactiveButton SelectButton { get; }
    public ReactiveButton PurchaseButton { get; }
    public UiNode PurchaseParent { get; }
    public UiNode ScaleTarget { get; }

    public bool ShowLocked { get => _lock.Active; set => _lock.Active = value; }
    /// <summary>
    /// Switches the parent rather than the button, since the parent is the node the grid watches.
    /// </summary>
    public bool ShowPurchaseButton { get => PurchaseParent.Active; set => PurchaseParent.Active = value; }
    public string PurchaseButtonText { get => _purchaseText.Text; set => _purchaseText.Text = value; }
    public string PurchaseButtonCostText { get => _purchaseCostText.Text; set => _purchaseCostText.Text = value; }
    public bool ShowGlowSprite { get => _glow.Active; set => _glow.Active = value; }
    public bool ShowCheckmark { get => _checkmark.Active; set => _checkmark.Active = value; }
    public Rgba FrameColor { get => _frame.OutlineColour; set => _frame.OutlineColour = value; }
    /// <summary>
    /// Null leaves the picture area undrawn.
    /// </summary>
    public AvatarSprite? IconImage { get => _icon.Sprite; set => _icon.Sprite = value; }

    /// <summary>
    /// Kept only as the scale: true sets 1.05, which reads back as above 1, and false sets 1. Any
    /// other code that scales ScaleTarget would change the answer.
    /// </summary>
    public bool IsSelected
    {
        get => ScaleTarget.Scale.X > 1f;
        set => ScaleTarget.Scale = new Vector2(value ? SelectedScaleFactor : 1f);
    }
}
