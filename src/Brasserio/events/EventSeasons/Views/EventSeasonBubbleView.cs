/*
 * Draws the round season button with its icon, timer plate and notification dot, and fades them as
 * one. All visible parts hang under one group, so a single alpha covers them, while IsActive
 * switches the whole node on or off independently of that alpha. Inject hands the view to its
 * controller, which subscribes to the models and from then on sets the properties and starts the
 * fades. The two fades write the same alpha, so each pauses the other before it starts.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Text;
using Brasserio.Engine.Tweens;
using Brasserio.Engine.Ui;
using Brasserio.Features.Buttons;

namespace Brasserio.Features.EventSeasons.Views;

/// <summary>The season's bubble on the HUD: its themed icon, the time left under it and a dot while a reward waits.</summary>
public sealed class EventSeasonBubbleView : UiNode
{
    public const float Diameter = 72f;

    private readonly TweenEngine _tweens;
    private readonly UiGroup _canvasGroup;
    private readonly UiImage _icon;
    private readonly UiText _timer;
    private readonly UiNode _notification;
    /// <summary>
    /// Both fades are built on first use and then kept, so repeated point flights replay the same
    /// two tweens instead of making new ones.
    /// </summary>
    private Tween? _fadeIn;
    private Tween? _fadeOut;

    public EventSeasonBubbleView(TweenEngine tweens) : base(nameof(EventSeasonBubbleView))
    {
        _tweens = tweens;
        Size = new(Diameter);
        // The root takes no raycasts, and neither do the group, icon, plate or dot, which leaves
        // OpenButton as the part that receives the press.
        RaycastTarget = false;
        _canvasGroup = Add(new UiGroup("CanvasGroup") { RaycastTarget = false, FillParent = Thickness.Zero });
        OpenButton = _canvasGroup.Add(new ReactiveButton("OpenButton", UiSprite.Circle(Palette.GemsDark)) { FillParent = Thickness.Zero, OutlineColour = Palette.Warning, OutlineThickness = Theme.OutlineThickness });
        _icon = OpenButton.Add(new UiImage("Icon") { RaycastTarget = false, Anchor = Anchors.Centre, Pivot = Pivots.Centre, Size = new(Diameter * 0.62f) });
        var plate = _canvasGroup.Add(new UiImage("TimerPlate", UiSprite.Rounded(Palette.Ink, Theme.CornerSmall))
            { RaycastTarget = false, Anchor = Anchors.BottomCentre, Pivot = Pivots.Centre, Size = new(Diameter + 2 * Theme.Spacing, 24f) });
        _timer = plate.Add(new UiText("Timer") { FontSize = Theme.FontSmall, Colour = Palette.TextOnDark, Renderer = RichLabelRenderer.SingleLine, RaycastTarget = false, FillParent = Thickness.Zero });
        _notification = _canvasGroup.Add(new UiInlineIcon("Notification", "Attention")
            { RaycastTarget = false, Anchor = Anchors.TopRight, Pivot = Pivots.Centre, Size = new(Theme.IconSizeSmall * 0.8f), Position = new(-6f, 6f), Active = false });
        // Starts hidden, so nothing shows before the controller has reported that the season is
        // running.
        Active = false;
    }

    public ReactiveButton OpenButton { get; }
    public bool IsActive { get => Active; set => Active = value; }
    public string TimerText { get => _timer.Text; set => _timer.Text = value; }
    public UiSprite IconImage { get => _icon.Sprite; set => _icon.Sprite = value; }
    public bool IsNotificationActive { get => _notification.Active; set => _notification.Active = value; }
    public float Alpha => _canvasGroup.Alpha;

    /// <summary>Out in a fifth of a second, while the points fly to it.</summary>
    public void PlayFadeOut()
    {
        // Without this pause a fade-in still waiting or running would pull the alpha back up
        // during the fade-out.
        _fadeIn?.Pause();
        _fadeOut ??= Built(_tweens.TweenAlpha(_canvasGroup, 0f, 0.2f));
        _fadeOut.Restart();
    }

    /// <summary>Back after a short wait, once the points have landed.</summary>
    public void PlayFadeIn()
    {
        _fadeOut?.Pause();
        // The wait is part of the sequence, so the bubble is fully back 0.6 + 0.2 = 0.8 seconds
        // after the call. A fade-out during the wait pauses the sequence, and the next call starts
        // the wait again from zero.
        _fadeIn ??= Built(_tweens.Sequence().AppendInterval(0.6f).Append(_tweens.TweenAlpha(_canvasGroup, 1f, 0.2f)));
        _fadeIn.Restart();
    }

    public void Inject(EventSeasonBubbleController controller) => controller.SetView(this);

    /// <summary>
    /// Prepares a tween for reuse: without auto-kill it survives its own end and can be restarted,
    /// the link ties its life to this node, and the pause keeps it still until Restart.
    /// </summary>
    private Tween Built(Tween tween)
    {
        tween.SetAutoKill(false);
        tween.SetLink(this);
        tween.Pause();
        return tween;
    }
}
