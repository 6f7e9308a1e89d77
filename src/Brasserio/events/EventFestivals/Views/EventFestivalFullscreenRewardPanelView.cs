using Brasserio.Engine;
using Brasserio.Engine.Ui;
using Brasserio.Features.EventFestivals.Config;
using Brasserio.Features.Panels;
using Brasserio.Packages.Logging;
using Brasserio.Features.Buttons;
using R3;

namespace Brasserio.Features.EventFestivals.Views;

/// <summary>What a won run pays: the prize row with the pot, the grand prize when it came, and the line to tap on.</summary>
public sealed class EventFestivalFullscreenRewardPanelView : EventFestivalRewardPrizesPanelView, IPanelOfPlayInProgress
{
    private readonly UiText _titleText;
    private readonly UiText _tapToContinueText;
    private readonly ReactiveButton _tapCatcher;

    public EventFestivalFullscreenRewardPanelView(PanelCanvas canvas, EventFestivalBoxAnimationConfig animationConfig, ILogger logger)
        : base(canvas, "EventFestivalRewardPanel", animationConfig, logger)
    {
        var content = BasicPanelView.Content;
        // Under everything the panel shows: a tap anywhere on it goes on, as the line at its foot says.
        _tapCatcher = content.Add(new ReactiveButton("TapCatcher", UiSprite.Rect(Palette.Clear)) { FillParent = Thickness.Zero, ClickSound = Services.Audio.SoundEffectId.None });
        _tapCatcher.SetParent(content, 0);
        _titleText = FullscreenPanelLayout.AddTitle(content);
        TopPrizesContainer.Position = new(0f, -90f);
        PrizesContainer.Position = new(0f, 90f);
        _tapToContinueText = content.Add(new UiText("TapToContinue")
            { FontSize = Theme.FontButton, Colour = Theme.TextMuted, Anchor = Anchors.BottomCentre, Size = new(FullscreenPanelLayout.Size.X, 48f) });
    }

    public override Observable<Unit>? OnCloseButton => base.OnCloseButton is { } close ? Observable.Merge(close, _tapCatcher.OnButtonClicked()) : _tapCatcher.OnButtonClicked();

    public IButton TapCatcher => _tapCatcher;

    public string TitleText { set => _titleText.Text = value; }
    public string TapToContinueText { set => _tapToContinueText.Text = value; }
}
