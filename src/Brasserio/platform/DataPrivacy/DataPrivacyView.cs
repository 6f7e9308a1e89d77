using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Text;
using Brasserio.Engine.Ui;
using Brasserio.Features.Buttons;
using Brasserio.Features.Panels;

namespace Brasserio.Features.DataPrivacy;

/// <summary>
/// What the consent prompt and the privacy settings have in common: the title, the partners link, the links to the
/// terms and the privacy policy, and the accept button. Each subclass lays out its own controls around them.
/// </summary>
public abstract class DataPrivacyView : PanelView
{
    protected const float LinkHeight = 36f;

    protected DataPrivacyView(BasicPanelView frame, Vector2 size) : base(frame)
    {
        Width = size.X - 2 * Theme.PanelPadding;
        var content = frame.Content;
        Title = content.Add(new UiText("Title") { FontSize = Theme.FontTitle, Colour = Theme.Text, Anchor = Anchors.TopCentre, Size = new(Width, 44) });
        (AcceptButtonView, AcceptLabel) = PanelFooterButton.AddPlain(content, "AcceptButton", Theme.ButtonConfirm, AcceptSide);
    }

    protected float Width { get; }

    /// <summary>Where the accept button sits in the footer: -1 left of the centre, 0 centred, 1 right of it.</summary>
    protected virtual int AcceptSide => 0;

    public UiText Title { get; }

    /// <summary>The partners link: a tap anywhere on it opens the partners page.</summary>
    public ReactiveButton PartnerUrlText { get; private set; } = null!;
    public UiText PartnerUrlLabel { get; private set; } = null!;
    public ReactiveButton PolicyTermsButton { get; private set; } = null!;
    public UiText PolicyTermsLabel { get; private set; } = null!;
    public ReactiveButton PolicyPrivacyButton { get; private set; } = null!;
    public UiText PolicyPrivacyLabel { get; private set; } = null!;

    /// <summary>Confirms the consent age; only the settings panel has one.</summary>
    public virtual DataPrivacyToggle? AgeConsentToggle => null;

    public ReactiveButton AcceptButtonView { get; }
    public IButton AcceptButton => AcceptButtonView;
    public UiText AcceptLabel { get; }

    /// <summary>The partners link and, under it, the two policy links side by side, from <paramref name="y"/> down.</summary>
    protected void AddLinks(UiNode parent, float y)
    {
        (PartnerUrlText, PartnerUrlLabel) = AddLink(parent, "PartnerUrlText", new(0f, y), Width);
        var half = (Width - Theme.Spacing) / 2f;
        (PolicyTermsButton, PolicyTermsLabel) = AddLink(parent, "PolicyTermsButton", new(-(half + Theme.Spacing) / 2f, y + LinkHeight), half);
        (PolicyPrivacyButton, PolicyPrivacyLabel) = AddLink(parent, "PolicyPrivacyButton", new((half + Theme.Spacing) / 2f, y + LinkHeight), half);
    }

    private static (ReactiveButton, UiText) AddLink(UiNode parent, string name, Vector2 position, float width)
    {
        UiText label;
        var button = parent.Add(new ReactiveButton(name, UiSprite.Rect(Palette.Clear))
        {
            Anchor = Anchors.TopCentre, Size = new(width, LinkHeight), Position = position,
            Children = { (label = new UiText("Label") { FontSize = Theme.FontSmall, Renderer = RichLabelRenderer.SingleLine, FillParent = Thickness.Zero }) },
        });
        return (button, label);
    }
}
