/*
 * Lays out a fixed-size button with a label stretched over it. The view holds no logic: its
 * controller writes ClockText and listens to OpenPanelButton.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Text;
using Brasserio.Engine.Ui;
using Brasserio.Features.Buttons;

namespace Brasserio.Features.BusinessHoursOverview;

/// <summary>The HUD's clock: the time of day on a button that opens the opening-hours overview.</summary>
public sealed class BusinessHoursOverviewHudView : UiNode
{
    public static readonly Vector2 ClockSize = new(140f, 40f);

    private readonly UiText _clockText;

    public BusinessHoursOverviewHudView() : base(nameof(BusinessHoursOverviewHudView))
    {
        Size = ClockSize;
        RaycastTarget = false;
        // Half of the height, 20 of 40, as the corner size rounds the ends into a pill.
        OpenPanelButton = Add(new ReactiveButton("OpenPanelButton", UiSprite.Rounded(Palette.Dim, ClockSize.Y / 2f)));
        OpenPanelButton.Stretch();
        // The label ignores raycasts, so a press on the digits reaches the button beneath.
        _clockText = OpenPanelButton.Add(new UiText("Clock")
            { FontSize = Theme.FontBody, Colour = Palette.TextOnDark, Renderer = RichLabelRenderer.SingleLine, RaycastTarget = false });
        _clockText.Stretch(new Thickness(Theme.Spacing, 0f, Theme.Spacing, 0f));
    }

    public ReactiveButton OpenPanelButton { get; }
    public string ClockText { get => _clockText.Text; set => _clockText.Text = value; }
}
