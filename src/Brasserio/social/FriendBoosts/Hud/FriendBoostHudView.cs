/*
 * Builds the button and timer label in its constructor, then hands itself to the controller, which
 * drives it through Timer and ShowTimer and listens to Button. The view holds no boost logic.
 */
using Brasserio.Engine;
using Brasserio.Engine.Text;
using Brasserio.Engine.Ui;
using Brasserio.Features.Buttons;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.FriendBoosts.Hud;

/// <summary>The friend boost on the HUD: a round button with a heart into the Friends tab, and beside it, while the boost runs, its time left.</summary>
public sealed class FriendBoostHudView : UiNode, IInjectableView
{
    public const float ButtonSize = 64f;

    private readonly UiText _timer;
    private readonly UiNode _timerBackground;

    public FriendBoostHudView(UiNode parent, IInjectableViewController<FriendBoostHudView> controller) : base(nameof(FriendBoostHudView))
    {
        SizeDelta = new(ButtonSize);
        // The root and the decorations ignore pointer input, leaving the button as the click
        // target.
        RaycastTarget = false;
        parent.Add(this);
        Button = Add(new ReactiveButton("OpenFriendsButton", UiSprite.Circle(Palette.Danger))
        {
            OutlineColour = Palette.Porcelain, OutlineThickness = Theme.OutlineThickness,
            Children = { new UiImage("Heart", UiSprite.Picture("Heart", Palette.White)) { Anchor = Anchors.Centre, Size = new(40f), RaycastTarget = false } },
        });
        Button.Stretch();
        // The left edge is pinned to the button's right edge plus a small gap, so the timer lies
        // outside the 64-unit square.
        _timerBackground = Add(new UiImage("TimerBackground", UiSprite.Rounded(Palette.Ink.WithAlpha(0.75f), Theme.Corner))
            { Anchor = Anchors.MiddleRight, Pivot = Pivots.MiddleLeft, Size = new(150f, 40f), Position = new(Theme.SpacingSmall, 0f), RaycastTarget = false });
        _timer = _timerBackground.Add(new UiText("Timer")
            { FontSize = Theme.FontBody, Colour = Palette.TextOnDark, Renderer = RichLabelRenderer.Instance, FillParent = Thickness.Zero, RaycastTarget = false });
        // This has to come last: the controller's subscriptions deliver current values at once and
        // so use the button, label and background immediately.
        controller.SetView(this);
    }

    public ReactiveButton Button { get; }
    public string Timer { get => _timer.Text; set => _timer.Text = value; }
    public bool IsTimerShown => _timerBackground.Active;

    /// <summary>
    /// The label is a child of the background, so switching the background covers both.
    /// </summary>
    public void ShowTimer(bool show) => _timerBackground.Active = show;
}
