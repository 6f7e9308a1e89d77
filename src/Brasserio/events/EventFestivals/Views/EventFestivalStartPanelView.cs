/*
 * Adds two play buttons to the festival's info panel, one for a free run and one for a run paid in
 * gems, the latter with its cost as a second text. The view decides nothing itself:
 * EventFestivalStartPanelController sets the play labels once, then picks the visible button and
 * refreshes the cost at each opening. Clicks reach the controller through the two IButton
 * properties.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Ui;
using Brasserio.Features.Buttons;
using Brasserio.Features.Panels;
using R3;

namespace Brasserio.Features.EventFestivals.Views;

/// <summary>The festival's explanation with the way in: the free first run, or a run for gems with its cost.</summary>
public sealed class EventFestivalStartPanelView : EventFestivalInfoPanelView
{
    public static readonly Vector2 StartSize = new(640, 540);

    private readonly UiText _playFreeButtonText;
    private readonly UiText _gemPlayButtonText;
    private readonly UiText _gemPlayCostButtonText;
    private readonly ReactiveButton _playFreeButton;
    private readonly ReactiveButton _playGemsButton;

    public EventFestivalStartPanelView(PanelCanvas canvas, FrameProvider frames) : base(canvas, "EventFestivalStartPanel", StartSize)
    {
        var content = BasicPanelView.Content;
        PlayButtonPlace = PanelFooterButton.AddPlace(content, "PlayButtonPlace", 0);
        (_playFreeButton, _playFreeButtonText) = PanelFooterButton.Add(content, frames, "PlayFreeButton", Theme.ButtonConfirm, 0);
        (_playGemsButton, _gemPlayButtonText) = PanelFooterButton.Add(content, frames, "PlayGemsButton", Theme.ButtonPremium, 0);
        // The label says "Play", the cost sits under it.
        _gemPlayButtonText.Stretch(new Thickness(0f, 0f, 0f, Theme.ButtonHeight * 0.4f));
        // A child of the gems button, so it shows and hides with it. It ignores raycasts, which
        // leaves taps on the cost to the button, and it uses the rich label renderer because the
        // controller's text carries a gem icon beside the number.
        _gemPlayCostButtonText = _playGemsButton.Add(new UiText("Cost")
        {
            FontSize = Theme.FontSmall, Colour = Theme.TextOnButton, Renderer = Engine.Text.RichLabelRenderer.Instance,
            Anchor = Anchors.BottomCentre, Size = new(Theme.ButtonMinWidth, Theme.ButtonHeight * 0.45f), RaycastTarget = false,
        });
    }

    public string PlayFreeButtonText { set => _playFreeButtonText.Text = value; }
    public string GemPlayButtonText { set => _gemPlayButtonText.Text = value; }
    /// <summary>
    /// Set again at each opening, since the entry cost is read then.
    /// </summary>
    public string GemPlayCostButtonText { set => _gemPlayCostButtonText.Text = value; }
    /// <summary>
    /// The view does not keep the two buttons exclusive. The controller does, by giving this and
    /// the gems button opposite values: with 0 total runs the free one shows, from 1 on the gems
    /// one.
    /// </summary>
    public bool IsPlayFreeButtonVisible { get => _playFreeButton.Active; set => _playFreeButton.Active = value; }
    public bool IsPlayGemsButtonVisible { get => _playGemsButton.Active; set => _playGemsButton.Active = value; }
    public IButton PlayFreeButton => _playFreeButton;
    public IButton PlayGemsButton => _playGemsButton;

    /// <summary>Where the free play and the play for gems take turns.</summary>
    public UiNode PlayButtonPlace { get; }
    internal UiNode PlayFreeButtonNode => _playFreeButton;
    internal UiNode PlayGemsButtonNode => _playGemsButton;
}
