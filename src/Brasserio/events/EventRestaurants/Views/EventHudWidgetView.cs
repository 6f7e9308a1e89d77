/*
 * Builds the whole widget as a fixed tree in its constructor: a round button at the top with the
 * icon and the dot inside it, and a plate at the bottom with two lines of text. The public
 * properties pass straight through to those child nodes, so the nodes themselves hold the state
 * and a getter reads back what they hold. The root starts inactive, and ShowWidget switches it
 * together with everything in it.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Text;
using Brasserio.Engine.Ui;
using Brasserio.Features.Buttons;

namespace Brasserio.Features.EventRestaurants;

/// <summary>
/// The HUD's sign of the event: its badge in a round button, its name, and under it the countdown or the call to go
/// there. The whole widget is hidden until its controller shows it.
/// </summary>
public sealed class EventHudWidgetView : UiNode
{
    public const float ButtonSize = 72f;
    public const float Width = 164f;
    private const float TitleHeight = 26f;
    private const float TimerHeight = 30f;
    /// <summary>
    /// The three heights stack to 72 + 26 + 30 = 128, which makes the widget 164 by 128. The button
    /// hangs from the top of this box and the plate stands on its bottom.
    /// </summary>
    public static readonly Vector2 WidgetSize = new(Width, ButtonSize + TitleHeight + TimerHeight);

    private readonly UiInlineIcon _icon;
    private readonly UiText _title;
    private readonly UiText _timer;
    private readonly UiInlineIcon _notificationDot;

    public EventHudWidgetView() : base(nameof(EventHudWidgetView))
    {
        Size = WidgetSize;
        // The root, the icons, the plate and the texts all opt out of raycasts, which leaves the
        // button as the one part that takes presses.
        RaycastTarget = false;
        OpenButton = Add(new ReactiveButton("OpenButton", UiSprite.Circle(Palette.Accent), UiSprite.Circle(Theme.ButtonSecondary))
            { Anchor = Anchors.TopCentre, Pivot = Pivots.TopCentre, Size = new(ButtonSize), OutlineColour = Palette.TextOnDark, OutlineThickness = Theme.OutlineThickness });
        _icon = OpenButton.Add(new UiInlineIcon("Icon", "EventHud_GoldenShores") { Anchor = Anchors.Centre, Pivot = Pivots.Centre, Size = new(ButtonSize - 14f), RaycastTarget = false });
        // The pivot is the dot's centre, so it sits across the button's top right corner, 4 units
        // in from each side.
        _notificationDot = OpenButton.Add(new UiInlineIcon("NotificationDot", "Attention")
            { Anchor = Anchors.TopRight, Pivot = Pivots.Centre, Position = new(-4f, 4f), Size = new(Theme.IconSizeSmall * 0.75f), Active = false, RaycastTarget = false });
        // The plate is one SpacingSmall shorter than the two text lines together; as it stands on
        // the bottom edge, that difference becomes the gap below the button.
        var plate = Add(new UiImage("Plate", UiSprite.Rounded(Palette.Shadow, Theme.CornerSmall))
            { Anchor = Anchors.BottomCentre, Pivot = Pivots.BottomCentre, Size = new(Width, TitleHeight + TimerHeight - Theme.SpacingSmall), RaycastTarget = false });
        _title = plate.Add(new UiText("Title")
        {
            FontSize = Theme.FontSmall, Colour = Palette.StarGold, Renderer = RichLabelRenderer.SingleLine, RaycastTarget = false,
            Anchor = Anchors.TopCentre, Pivot = Pivots.TopCentre, Size = new(Width - Theme.SpacingSmall, TitleHeight - 4f), Position = new(0f, 2f),
        });
        _timer = plate.Add(new UiText("Timer")
        {
            FontSize = Theme.FontSmall, Colour = Palette.TextOnDark, Renderer = RichLabelRenderer.Instance, RaycastTarget = false,
            Anchor = Anchors.BottomCentre, Pivot = Pivots.BottomCentre, Size = new(Width - Theme.SpacingSmall, TimerHeight - 4f), Position = new(0f, -2f),
        });
        Active = false;
    }

    public ReactiveButton OpenButton { get; }

    public void ShowWidget(bool show) => Active = show;

    public bool IsShown => Active;

    public string Icon { get => _icon.Icon; set => _icon.Icon = value; }
    public string TitleText { get => _title.Text; set => _title.Text = value; }
    public string TimerText { get => _timer.Text; set => _timer.Text = value; }
    public bool ShowNotificationDot { get => _notificationDot.Active; set => _notificationDot.Active = value; }
}
