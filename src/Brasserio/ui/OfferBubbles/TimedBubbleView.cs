using Brasserio.Engine;
using Brasserio.Engine.Text;
using Brasserio.Engine.Ui;
using Brasserio.Features.Bubbles;
using Brasserio.Services.Localization;

namespace Brasserio.Features.OfferBubbles;

/// <summary>An offer bubble with the time its offer has left on a label under it.</summary>
public class TimedBubbleView : BubbleView
{
    private readonly UiText _timerText;

    public TimedBubbleView(string name, string icon) : base(name, icon)
    {
        var plate = Add(new UiImage("TimerPlate", UiSprite.Rounded(Palette.Ink, Theme.CornerSmall))
            { RaycastTarget = false, Anchor = Anchors.BottomCentre, Pivot = Pivots.Centre, Size = new(Diameter + 2 * Theme.Spacing, 24f) });
        _timerText = plate.Add(new UiText("Timer")
            { FontSize = Theme.FontSmall, Colour = Palette.TextOnDark, Renderer = RichLabelRenderer.SingleLine, RaycastTarget = false, FillParent = Thickness.Zero });
    }

    public string TimerText { get => _timerText.Text; set => _timerText.Text = value; }

    /// <summary>The time left, in at most two units after the clock.</summary>
    public void SetRemainingSeconds(double seconds) => TimerText = LocalizationService.DurationAdaptiveShortWithIcon(seconds, 2);
}
