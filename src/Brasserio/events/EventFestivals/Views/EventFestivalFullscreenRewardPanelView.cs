using Brasserio.Engine;
using Brasserio.Engine.Ui;
using Brasserio.Features.EventFestivals.Config;
using Brasserio.Features.Panels;
using Brasserio.Packages.Logging;

namespace Brasserio.Features.EventFestivals.Views;

/// <summary>What a won run pays: the prize row with the pot, the grand prize when it came, and the line to tap on.</summary>
public sealed class EventFestivalFullscreenRewardPanelView : EventFestivalRewardPrizesPanelView
{
    private readonly UiText _titleText;
    private readonly UiText _tapToContinueText;

    public EventFestivalFullscreenRewardPanelView(PanelCanvas canvas, EventFestivalBoxAnimationConfig animationConfig, ILogger logger)
        : base(canvas, "EventFestivalRewardPanel", animationConfig, logger)
    {
        var content = BasicPanelView.Content;
        _titleText = FullscreenPanelLayout.AddTitle(content);
        TopPrizesContainer.Position = new(0f, -90f);
        PrizesContainer.Position = new(0f, 90f);
        _tapToContinueText = content.Add(new UiText("TapToContinue")
            { FontSize = Theme.FontButton, Colour = Theme.TextMuted, Anchor = Anchors.BottomCentre, Size = new(FullscreenPanelLayout.Size.X, 48f) });
    }

    public string TitleText { set => _titleText.Text = value; }
    public string TapToContinueText { set => _tapToContinueText.Text = value; }
}
