/*
 * Lays out a fixed-size panel with a title at the top and a countdown at the bottom, and exposes
 * both texts for RewardedVideoPanelController to fill. With neither a close button nor a closing
 * background, the panel relies on that controller to close it once the service is ready again.
 */
using System.Numerics;
using Brasserio.Engine.Ui;
using Brasserio.Features.Panels;

namespace Brasserio.Features.RewardedVideos;

/// <summary>The stand-in video: a panel that cannot be dismissed, with the seconds left.</summary>
public sealed class RewardedVideoPanelView : PanelView
{
    public static readonly Vector2 Size = new(420, 200);

    private readonly UiText _title;
    private readonly UiText _countdown;

    public RewardedVideoPanelView(PanelCanvas canvas)
        : base(new DefaultPanelView(canvas, "RewardedVideoPanel", Size, withCloseButton: false, withCloseBackground: false))
    {
        var content = BasicPanelView.Content;
        // The width leaves one panel padding free on each side, hence twice the padding off
        // Size.X.
        _title = content.Add(new UiText("Title") { FontSize = Theme.FontTitle, Colour = Theme.Text, Anchor = Anchors.TopCentre, Size = new(Size.X - 2 * Theme.PanelPadding, 44f) });
        _countdown = content.Add(new UiText("Countdown") { FontSize = Theme.FontBody, Colour = Theme.Text, Anchor = Anchors.BottomCentre, Size = new(Size.X - 2 * Theme.PanelPadding, 60f) });
    }

    public string Title { get => _title.Text; set => _title.Text = value; }
    public string Countdown { get => _countdown.Text; set => _countdown.Text = value; }
}
