using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Text;
using Brasserio.Engine.Ui;
using Brasserio.Features.Buttons;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.IapPackages.Views;

/// <summary>
/// One real-money package in the shop: a card whose body the item fills, over the buy button with the store's price
/// (or a loading line while the store starts), which an owned package trades for its owned label.
/// </summary>
public sealed class IapPackageView : UiImage, IInjectableView
{
    public const float ButtonHeight = 52f;

    private readonly UiText _buttonText;
    private readonly UiText _loading;
    private readonly UiText _ownedText;
    private readonly ReactiveButton _purchaseButton;
    private readonly bool _changesHeightWhenOwned;

    /// <param name="hasOwnedState">An owned package stays in the shop with its owned look; without it, it leaves the shop.</param>
    /// <param name="changesHeightWhenOwned">The card takes the height its controller gives for owned and not owned.</param>
    public IapPackageView(IapId iapId, Vector2 size, Func<IInjectableViewController<IapPackageView>> controllers, bool hasOwnedState = true,
        bool changesHeightWhenOwned = false) : base($"Iap {iapId}", UiSprite.Rounded(Palette.Panel, Theme.Corner))
    {
        IapId = iapId;
        HasOwnedState = hasOwnedState;
        _changesHeightWhenOwned = changesHeightWhenOwned;
        Size = size;
        OutlineColour = Theme.PanelOutline;
        OutlineThickness = 2f;
        RaycastTarget = false;
        Body = Add(new UiNode("Body") { FillParent = new Thickness(Theme.Spacing, Theme.Spacing, Theme.Spacing, ButtonHeight + 2 * Theme.Spacing), RaycastTarget = false });
        _purchaseButton = Add(new ReactiveButton("PurchaseButton", UiSprite.Rounded(Theme.ButtonConfirm))
        {
            Anchor = Anchors.BottomCentre, Pivot = Pivots.BottomCentre, Position = new(0f, -Theme.Spacing), Size = new(size.X - 2 * Theme.Spacing, ButtonHeight),
        });
        _buttonText = _purchaseButton.Add(new UiText("Price")
            { FontSize = Theme.FontButton, Colour = Theme.TextOnButton, Renderer = RichLabelRenderer.SingleLine, ShrinkToFit = true, FillParent = new Thickness(Theme.SpacingSmall, 0f, Theme.SpacingSmall, 0f) });
        _loading = _purchaseButton.Add(new UiText("Loading")
            { FontSize = Theme.FontSmall, Colour = Palette.TextOnDark.WithAlpha(0.8f), Renderer = RichLabelRenderer.SingleLine, ShrinkToFit = true, FillParent = Thickness.Zero, Active = false });
        _ownedText = Add(new UiText("Owned")
        {
            FontSize = Theme.FontButton, Colour = Palette.CashDark, Renderer = RichLabelRenderer.SingleLine, ShrinkToFit = true, Active = false,
            Anchor = Anchors.BottomCentre, Pivot = Pivots.BottomCentre, Position = new(0f, -Theme.Spacing), Size = new(size.X - 2 * Theme.Spacing, ButtonHeight),
        });
        controllers().SetView(this);
    }

    public IapId IapId { get; }
    public bool HasOwnedState { get; }

    /// <summary>Where the item puts what it shows of the package, above the button.</summary>
    public UiNode Body { get; }

    public IButton PurchaseButton => _purchaseButton;
    public string ButtonText { get => _buttonText.Text; set => _buttonText.Text = value; }
    public string LoadingText { get => _loading.Text; set => _loading.Text = value; }

    public bool ShowLoadingState
    {
        get => _loading.Active;
        set
        {
            _loading.Active = value;
            _buttonText.Active = !value;
        }
    }

    public string OwnedText { get => _ownedText.Text; set => _ownedText.Text = value; }

    public bool IsOwned
    {
        get => _ownedText.Active;
        set
        {
            var changed = value != _ownedText.Active;
            _ownedText.Active = value;
            _purchaseButton.Active = !value;
            if (changed) OwnedChanged?.Invoke(value);
        }
    }

    /// <summary>For an item that shows something else once the package is owned.</summary>
    public event Action<bool>? OwnedChanged;

    /// <summary>Whether the item shows in the shop at all.</summary>
    public bool IsAvailable { get => Active; set => Active = value; }

    public float LayoutHeight
    {
        get => Size.Y;
        set
        {
            if (_changesHeightWhenOwned) Size = Size with { Y = value };
        }
    }
}
