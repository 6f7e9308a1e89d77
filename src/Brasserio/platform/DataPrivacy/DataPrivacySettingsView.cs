/*
 * Lays out the settings panel at fixed heights: the intro text, three switch rows, the links and
 * the footer buttons. The base constructor runs first and adds the title and accept button, then
 * this one adds the rest to the same content node. The view holds no choices; the controller fills
 * the texts and sets the switches.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Text;
using Brasserio.Engine.Ui;
using Brasserio.Features.Buttons;
using Brasserio.Features.Panels;

namespace Brasserio.Features.DataPrivacy;

/// <summary>The privacy settings: the age confirmation and the two permissions as switches, saved only by accepting.</summary>
public sealed class DataPrivacySettingsView : DataPrivacyView
{
    public static readonly Vector2 Size = new(720, 600);

    private const float RowHeight = 64f;
    private const float DescriptionHeight = 40f;

    public DataPrivacySettingsView(PanelCanvas canvas)
        : base(MessagePanelLayout.Frame(canvas, "DataPrivacySettings", Size, withCloseButton: true), Size)
    {
        var content = BasicPanelView.Content;
        ToManageYourPrefsText = content.Add(new UiText("ToManageYourPrefs")
        {
            FontSize = Theme.FontSmall, Colour = Theme.TextMuted, Renderer = RichLabelRenderer.Instance, Anchor = Anchors.TopCentre,
            Size = new(Width, 48), Position = new(0f, 52f),
        });
        (AgeConsentToggleView, AgeConsentLabel, _) = AddRow(content, "AgeConsentToggle", 108f, withDescription: false);
        (PersonalizedDataAllowedToggle, PersonalizedDataLabel, PersonalizedDataDescription) = AddRow(content, "PersonalizedDataAllowedToggle", 180f, true);
        (DataSellingAllowedToggle, DataSellingLabel, DataSellingDescription) = AddRow(content, "DataSellingAllowedToggle", 290f, true);
        // The links take two lines of 36, so they span 400 to 472; the last row's description ends
        // at 390.
        AddLinks(content, 400f);
        (CancelButtonView, CancelLabel) = PanelFooterButton.AddPlain(content, "CancelButton", Theme.ButtonSecondary, -1);
    }

    /// <summary>
    /// Read by the base constructor before this class's constructor body runs, so it must not
    /// depend on anything assigned there.
    /// </summary>
    protected override int AcceptSide => 1;

    public override DataPrivacyToggle AgeConsentToggle => AgeConsentToggleView;

    public UiText ToManageYourPrefsText { get; }
    public DataPrivacyToggle AgeConsentToggleView { get; }
    public UiText AgeConsentLabel { get; }
    public DataPrivacyToggle PersonalizedDataAllowedToggle { get; }
    public UiText PersonalizedDataLabel { get; }
    public UiText PersonalizedDataDescription { get; }
    public DataPrivacyToggle DataSellingAllowedToggle { get; }
    public UiText DataSellingLabel { get; }
    public UiText DataSellingDescription { get; }
    public ReactiveButton CancelButtonView { get; }
    public IButton CancelButton => CancelButtonView;
    public UiText CancelLabel { get; }

    private (DataPrivacyToggle, UiText, UiText) AddRow(UiNode content, string name, float y, bool withDescription)
    {
        // Leaves room for the switch and a gap at the right edge, so long label text does not run
        // under the switch.
        var labelWidth = Width - DataPrivacyToggle.TrackSize.X - Theme.Spacing;
        var label = content.Add(new UiText(name + "Label")
        {
            FontSize = Theme.FontBody, Renderer = RichLabelRenderer.Instance, Alignment = TextAnchor.MiddleLeft, Anchor = Anchors.TopLeft,
            Size = new(labelWidth, RowHeight), Position = new(0f, y),
        });
        // Centres the switch on its label: with a row of 64 and a track of 44 the offset is 10, so
        // the row at 180 has its switch at 190.
        var toggle = content.Add(new DataPrivacyToggle(name) { Anchor = Anchors.TopRight, Position = new(0f, y + (RowHeight - DataPrivacyToggle.TrackSize.Y) / 2f) });
        label.LendHitAreaTo(toggle);
        // Starts 4 above the label's lower edge: for the row at 180 it spans 240 to 280, which
        // leaves 10 before the next row at 290.
        var description = content.Add(new UiText(name + "Description")
        {
            FontSize = Theme.FontSmall, Colour = Theme.TextMuted, Renderer = RichLabelRenderer.Instance, Alignment = TextAnchor.UpperLeft,
            Anchor = Anchors.TopLeft, Size = new(labelWidth, DescriptionHeight), Position = new(0f, y + RowHeight - 4f),
        });
        // The age row gets a description too, but an inactive one, so the returned tuple has no
        // null.
        description.Active = withDescription;
        return (toggle, label, description);
    }
}
