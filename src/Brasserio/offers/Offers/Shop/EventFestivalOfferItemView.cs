/*
 * Adds two labels to a package card, the gem amount at the top and the purchases left at the
 * bottom, and exposes their texts as properties. The constructor builds the labels, then passes
 * the view to a controller from the injected factory, which writes through those properties.
 */
using Brasserio.Engine;
using Brasserio.Engine.Text;
using Brasserio.Engine.Ui;
using Brasserio.Features.IapPackages;
using Brasserio.Features.IapPackages.Views;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.Offers;

/// <summary>A festival gem pack in the shop: its package card with the gems it gives and the purchases left in this festival.</summary>
public sealed class EventFestivalOfferItemView : IInjectableView
{
    private readonly UiText _gemAmountText;
    private readonly UiText _availableText;

    public EventFestivalOfferItemView(IapPackageView package, Func<IInjectableViewController<EventFestivalOfferItemView>> controllers)
    {
        IapPackageView = package;
        // Half the height above the button, less three spacings: a card 400 high with a button of
        // 80 and a spacing of 10 gives (400 - 80) / 2 - 30 = 130.
        var half = (package.Size.Y - IapPackageView.ButtonHeight) / 2f - 3 * Theme.Spacing;
        _gemAmountText = package.Body.Add(new UiText("GemAmount")
        {
            FontSize = Theme.FontTitle, Colour = Theme.Text, Renderer = RichLabelRenderer.SingleLine, ShrinkToFit = true,
            Anchor = Anchors.TopCentre, Pivot = Pivots.TopCentre, Position = new(0f, 76f), Size = new(package.Size.X - 2 * Theme.Spacing, half),
        });
        _availableText = package.Body.Add(new UiText("Available")
        {
            FontSize = Theme.FontSmall, Colour = Theme.TextMuted, Renderer = RichLabelRenderer.SingleLine, ShrinkToFit = true,
            Anchor = Anchors.BottomCentre, Pivot = Pivots.BottomCentre, Size = new(package.Size.X - 2 * Theme.Spacing, 28f),
        });
        // Has to come last: the controller reads IapId and sets the texts, so the package and both
        // labels must exist.
        controllers().SetView(this);
    }

    public IapPackageView IapPackageView { get; }
    public IapId IapId => IapPackageView.IapId;
    public string GemAmountText { get => _gemAmountText.Text; set => _gemAmountText.Text = value; }
    public string AvailableText { get => _availableText.Text; set => _availableText.Text = value; }
}
