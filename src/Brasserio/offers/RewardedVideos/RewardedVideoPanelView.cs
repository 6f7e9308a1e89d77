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
        _title = content.Add(new UiText("Title") { FontSize = Theme.FontTitle, Colour = Theme.Text });
        _title.Place(new Vector2(0.5f, 0f), new Vector2(Size.X - 2 * Theme.PanelPadding, 44f));
        _countdown = content.Add(new UiText("Countdown") { FontSize = Theme.FontBody, Colour = Theme.Text });
        _countdown.Place(new Vector2(0.5f, 1f), new Vector2(Size.X - 2 * Theme.PanelPadding, 60f), pivot: new Vector2(0.5f, 1f));
    }

    public string Title { get => _title.Text; set => _title.Text = value; }
    public string Countdown { get => _countdown.Text; set => _countdown.Text = value; }
}
