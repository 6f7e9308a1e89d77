using Brasserio.Engine;
using Brasserio.Engine.Text;
using Brasserio.Engine.Ui;
using Brasserio.Features.Buttons;

namespace Brasserio.Features.IapPackages.Views;

/// <summary>A popup's purchase button: the store's price on it, or a loading line while the store starts.</summary>
public sealed class IapPackageButtonView : ReactiveButton
{
    private readonly UiText _cost;
    private readonly UiText _loading;

    public IapPackageButtonView(string name = "PurchaseButton") : base(name, UiSprite.Rounded(Theme.ButtonConfirm), UiSprite.Rounded(Theme.ButtonSecondary))
    {
        OutlineColour = Palette.TextOnDark;
        OutlineThickness = Theme.OutlineThickness;
        _cost = Add(new UiText("Cost") { FontSize = Theme.FontTitle, Colour = Theme.TextOnButton, Renderer = RichLabelRenderer.SingleLine, ShrinkToFit = true, RaycastTarget = false, FillParent = new Thickness(Theme.Spacing, 0f, Theme.Spacing, 0f) });
        _loading = Add(new UiText("Loading") { FontSize = Theme.FontButton, Colour = Palette.TextOnDarkMuted, Renderer = RichLabelRenderer.SingleLine, RaycastTarget = false, FillParent = Thickness.Zero, Active = false });
    }

    public string CostText { get => _cost.Text; set => _cost.Text = value; }
    public string LoadingText { get => _loading.Text; set => _loading.Text = value; }

    /// <summary>The loading line in place of the price, and no purchase, until the store is ready.</summary>
    public void SetStoreReady(bool ready)
    {
        _loading.Active = !ready;
        _cost.Active = ready;
        Interactable = ready;
    }

    public bool ShowLoadingState => _loading.Active;
}
