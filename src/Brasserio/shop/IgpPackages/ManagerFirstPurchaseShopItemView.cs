/*
 * Lays out a fixed-size card with a see-through background, a tap area around the character and a
 * claim button at the bottom. It decides nothing itself: both buttons, the claim label and the
 * skin are exposed for the code that uses the view to react to and fill.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Skeletons;
using Brasserio.Engine.Ui;
using Brasserio.Features.Buttons;
using Brasserio.Features.Managers.Views;

namespace Brasserio.Features.IgpPackages;

/// <summary>One manager of the first-purchase gift: the character (a tap opens its details) and the claim button.</summary>
public sealed class ManagerFirstPurchaseShopItemView : UiNode
{
    public static readonly Vector2 ItemSize = new(150f, 230f);

    private readonly ManagerCharacterView _character;
    private readonly ReactiveButton _openButton;
    private readonly ReactiveButton _claimButton;
    private readonly UiText _claimButtonText;

    public ManagerFirstPurchaseShopItemView(SkeletonData skeleton) : base(nameof(ManagerFirstPurchaseShopItemView))
    {
        Size = ItemSize;
        Add(new UiImage("Background", UiSprite.Rounded(Palette.RareLight.WithAlpha(0.5f))) { RaycastTarget = false, FillParent = Thickness.Zero });
        // Has a clear fill, so the tap area itself stays unseen. Its height leaves out the claim
        // button's height and one spacing, which keeps room for that button below.
        _openButton = Add(new ReactiveButton("OpenButton", UiSprite.Rect(Palette.Clear))
            { Anchor = Anchors.TopCentre, Size = new(ItemSize.X, ItemSize.Y - Theme.ButtonHeight - Theme.Spacing) });
        // Child of the open button, so it is centred in the tap area and not in the card. Its size
        // is 150 * 0.7 = 105 by 230 * 0.6 = 138.
        _character = _openButton.Add(new ManagerCharacterView(skeleton, new(ItemSize.X * 0.7f, ItemSize.Y * 0.6f)) { Anchor = Anchors.Centre, Pivot = Pivots.Centre });
        _claimButton = Add(new ReactiveButton("ClaimButton", UiSprite.Rounded(Theme.ButtonConfirm), UiSprite.Rounded(Theme.ButtonSecondary))
        {
            Anchor = Anchors.BottomCentre, Size = new(ItemSize.X - Theme.Spacing, Theme.ButtonHeight), Position = new(0f, -Theme.SpacingSmall),
            Children = { (_claimButtonText = new UiText("Label") { FontSize = Theme.FontButton, Colour = Theme.TextOnButton, FillParent = Thickness.Zero }) },
        });
    }

    public IButton OpenButton => _openButton;
    public IButton ClaimButton => _claimButton;
    public string ClaimButtonText { get => _claimButtonText.Text; set => _claimButtonText.Text = value; }
    public string Skin => _character.Skin;

    public void SetSkin(string skin) => _character.SetSkin(skin);
}
