/*
 * Plays one gain of season points from start to end. Play puts the widget at its start values,
 * asks EventSeasonPointsStep.Plan what each landing shows, then launches a pooled particle per
 * step, with delays that grow by ParticleInterval. Each landing updates the count, punches it and
 * moves the bar; the last one also starts the slide out and calls the caller's callback. The slide
 * out and the punch are built once and restarted, while the slide in and the landing sequences are
 * made anew.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Text;
using Brasserio.Engine.Tweens;
using Brasserio.Engine.Ui;
using Brasserio.Features.CurrencyParticles;
using Brasserio.Services.Device;
using Brasserio.Services.Localization;

namespace Brasserio.Features.EventSeasons.Views;

/// <summary>
/// Season points arriving: a widget with the active milestone's bar slides in from the right edge, points burst from
/// the middle of the screen and fly to the season bubble, each landing moves the bar and the count on; then the
/// widget slides out again.
/// </summary>
public sealed class EventSeasonPointsProgressAnimationView : UiNode, Hud.IHoldsHudPlace
{
    public const float SlideDistance = 350f;
    // Narrow enough that the slide's 350 takes it wholly past the right edge from the event widget's column.
    public static readonly Vector2 WidgetSize = new(248f, 72f);
    private const float ParticleInterval = 0.12f;
    private const float WidgetSlideInDuration = 0.3f;
    private const float WidgetSlideOutDuration = 0.3f;
    private const float WidgetSlideOutDelayDuration = 0.8f;
    private static readonly Vector2 ProgressTextPunchScale = new(0.25f, 0f);
    private const float ProgressTextPunchDuration = 0.3f;
    private const int SplashParticles = 8;

    private readonly TweenEngine _tweens;
    private readonly IRandomNumberService _random;
    private readonly CurrencyParticlesAnimationConfig _config;
    private readonly UiNode _itemsParent;
    private readonly UiNode _widget;
    private readonly UiSlider _slider;
    private readonly UiText _xOutOfY;
    private readonly UiText _milestone;
    private readonly UiImage[] _splash;
    private readonly List<EventSeasonPointParticleComponent> _pool = [];
    private readonly Vector2 _shown;
    private readonly Vector2 _hidden;
    private Tween? _slideIn;
    private Sequence? _slideOut;
    private PunchTween? _punch;

    /// <param name="endPoint">Where the points land: the season bubble.</param>
    public EventSeasonPointsProgressAnimationView(TweenEngine tweens, IRandomNumberService random, UiNode endPoint, Vector2 widgetPosition)
        : base(nameof(EventSeasonPointsProgressAnimationView))
    {
        _tweens = tweens;
        _random = random;
        BubbleEndPoint = endPoint;
        // Screen units, not the camera's: the burst is a few particle widths wide.
        _config = new CurrencyParticlesAnimationConfig { RadiusFactor = 24f, ScaleUpEndValue = 1.1f, ScaleDownEndValue = 0.5f };
        RaycastTarget = false;
        CentreStartPoint = Add(new UiNode("CentreStartPoint") { RaycastTarget = false, Anchor = Anchors.Centre, Pivot = Pivots.Centre, Size = Vector2.One });
        _shown = widgetPosition;
        // The widget hangs from the top right corner and positive X goes right, so the hidden
        // place is 350 further right at the same height.
        _hidden = widgetPosition + new Vector2(SlideDistance, 0f);
        _widget = Add(new UiImage("WidgetContainer", UiSprite.Rounded(Palette.Panel, Theme.Corner))
            { RaycastTarget = false, Anchor = Anchors.TopRight, Pivot = Pivots.TopRight, Size = WidgetSize, Position = _hidden, OutlineColour = Palette.Gems, OutlineThickness = 3f });
        var badge = _widget.Add(new UiImage("Milestone", UiSprite.Circle(Palette.Warning))
            { RaycastTarget = false, Anchor = Anchors.MiddleLeft, Pivot = Pivots.Centre, Size = new(48f), Position = new(Theme.Spacing + 24f, 0f), OutlineColour = Palette.Panel, OutlineThickness = 3f });
        _milestone = badge.Add(new UiText("Number") { FontSize = Theme.FontBody, Colour = Palette.Ink, RaycastTarget = false, FillParent = Thickness.Zero });
        // The pivot is the centre so that the punch widens the text both ways; the position is
        // therefore the box's middle, 72 for the badge column plus half the text width.
        _xOutOfY = _widget.Add(new UiText("XOutOfY")
            { FontSize = Theme.FontBody, Colour = Theme.Text, Renderer = RichLabelRenderer.SingleLine, RaycastTarget = false, Anchor = Anchors.TopLeft, Pivot = Pivots.Centre, Size = new(WidgetSize.X - 72f - Theme.Spacing, 28f), Position = new(72f + (WidgetSize.X - 72f - Theme.Spacing) / 2f, 22f) });
        _slider = _widget.Add(new UiSlider("ProgressSlider")
            { Interactable = false, ShowHandle = false, FillColour = Palette.Warning, Anchor = Anchors.TopLeft, Size = new(WidgetSize.X - 72f - Theme.Spacing, Theme.SliderHeight), Position = new(72f, 42f) });
        _splash = Enumerable.Range(0, SplashParticles).Select(i => badge.Add(new UiImage($"Splash{i}", UiSprite.Circle(i % 2 == 0 ? Palette.Warning : Palette.Gems))
            { RaycastTarget = false, Anchor = Anchors.Centre, Pivot = Pivots.Centre, Size = new(10f), Active = false })).ToArray();
        _itemsParent = Add(new UiNode("Particles") { RaycastTarget = false });
        _itemsParent.Stretch();
    }

    public UiNode CentreStartPoint { get; }
    public UiNode BubbleEndPoint { get; }
    public IReadOnlyList<EventSeasonPointParticleComponent> Pool => _pool;
    public string XOutOfYText => _xOutOfY.Text;
    public string MilestoneNumberText => _milestone.Text;
    public float SliderValue => _slider.Value;
    public Vector2 WidgetPosition => _widget.Position;

    // While the season runs the widget may slide in at any moment: the side bar's bubbles keep off its place.
    public bool HoldsPlace => BubbleEndPoint.ActiveInHierarchy;

    /// <summary>
    /// The widget's screen rectangle at its shown place, wherever the slide has it now: the hidden
    /// widget is 350 to the right, so at scale 2 the rectangle moves 700 pixels back. The punch
    /// adds 248 * 0.25 / 2 = 31 units on each side and nothing in height.
    /// </summary>
    public RectF HeldPlace
    {
        get
        {
            var rect = _widget.ScreenRect;
            // One factor serves both axes, which holds while the view is scaled evenly and not
            // turned.
            var scale = ScreenMatrix.M11;
            // The count grows past the widget's edges as it punches, each way only as far as the punch scales it (it
            // only widens): a place held higher or lower keeps the buttons under it off their own all season.
            var grow = WidgetSize * ProgressTextPunchScale / 2f * scale;
            return new RectF(rect.X + (_shown.X - _widget.Position.X) * scale - grow.X, rect.Y + (_shown.Y - _widget.Position.Y) * scale - grow.Y,
                rect.Width + 2 * grow.X, rect.Height + 2 * grow.Y);
        }
    }
    public int SplashesPlayed { get; private set; }

    /// <summary>
    /// Needs at least one particle, since the last landing is what slides the widget out and calls
    /// fadeInBubbleCallback. requiredPoints goes into the count's text alone; the bar follows the
    /// progress values.
    /// </summary>
    public void Play(int particles, int startPoints, int endPoints, int requiredPoints, float startProgress, float endProgress, int activeMilestone, Action fadeInBubbleCallback)
    {
        // A slide out left from an earlier play may still be waiting or moving; it is paused, not
        // killed, because SlideOut restarts the same sequence.
        _slideOut?.Pause();
        _slideIn?.Kill();
        _widget.Position = _hidden;
        _slideIn = _tweens.TweenAnchoredPosition(_widget, _shown, WidgetSlideInDuration).SetEase(Ease.OutBack);
        _milestone.Text = activeMilestone.ToString(System.Globalization.CultureInfo.InvariantCulture);
        _xOutOfY.Text = LocalizationService.XOutOfY(startPoints, requiredPoints);
        _slider.Value = startProgress;
        // For 5 particles, 10 to 22 points and progress 0.5 to 1, the counts are 12, 14, 16, 18
        // and 20 and the bar goes to 0.6, 0.7, 0.8, 0.9 and 1, so just the fifth splashes.
        var steps = EventSeasonPointsStep.Plan(particles, startPoints, endPoints, startProgress, endProgress);
        for (var b = 0; b < steps.Length; b++)
        {
            var particle = Take();
            Action? done = b == steps.Length - 1 ? () =>
            {
                SlideOut();
                fadeInBubbleCallback();
            } : null;
            Launch(particle, ParticleInterval * b, steps[b], requiredPoints, done);
        }
    }

    /// <summary>
    /// Both centres are read at launch, so a bubble that moves during the flight is not followed.
    /// They are passed as screen pixels, and the particle converts them to its parent's units.
    /// </summary>
    private void Launch(EventSeasonPointParticleComponent particle, float delay, EventSeasonPointsStep step, int requiredPoints, Action? done) =>
        particle.PlayTween(CentreStartPoint.ScreenRect.Center, BubbleEndPoint.ScreenRect.Center, delay, () =>
        {
            _xOutOfY.Text = LocalizationService.XOutOfY(step.Points, requiredPoints);
            _punch ??= BuildPunch();
            _punch.Restart();
            // A sequence of its own per landing: the next landing must not cut this one's splash or the end short.
            var landing = _tweens.Sequence();
            // The bar takes 0.12 to move, the same as the step between delays, so it can reach one
            // value about when the next point lands. The splash and then done follow once it is
            // there.
            landing.Append(_tweens.TweenValue(_slider, step.Progress, ParticleInterval));
            if (step.Splash) landing.AppendCallback(PlaySplash);
            if (done is not null) landing.AppendCallback(done);
            landing.SetLink(this);
        });

    /// <summary>
    /// Takes the first idle point or grows the pool. SetActive claims it at once, or the next Take
    /// in the same loop would return it again.
    /// </summary>
    private EventSeasonPointParticleComponent Take()
    {
        var particle = _pool.FirstOrDefault(p => !p.IsActive);
        if (particle is null)
        {
            particle = _itemsParent.Add(new EventSeasonPointParticleComponent(_tweens, _random));
            particle.Setup(_config);
            _pool.Add(particle);
        }
        particle.SetActive();
        return particle;
    }

    private void SlideOut()
    {
        _slideOut ??= BuildSlideOut();
        _slideOut.Restart();
    }

    /// <summary>
    /// Waits 0.8, then slides for 0.3. Auto kill is off so that the finished sequence can be
    /// restarted, and it is left paused until SlideOut does so.
    /// </summary>
    private Sequence BuildSlideOut()
    {
        var sequence = _tweens.Sequence();
        sequence.AppendInterval(WidgetSlideOutDelayDuration);
        sequence.Append(_tweens.TweenAnchoredPosition(_widget, _hidden, WidgetSlideOutDuration).SetEase(Ease.InBack));
        sequence.SetAutoKill(false);
        sequence.SetLink(this);
        sequence.Pause();
        return sequence;
    }

    private PunchTween BuildPunch()
    {
        var punch = _tweens.PunchScale(_xOutOfY, ProgressTextPunchScale, ProgressTextPunchDuration, 10, 1f);
        // Kept after it finishes, as Launch restarts it for each landing.
        punch.SetAutoKill(false);
        punch.Pause();
        return punch;
    }

    /// <summary>
    /// Sends 8 dots out from the badge's centre, 45 degrees apart: dot 2 has the angle Tau / 4 and
    /// ends at about (0, 40).
    /// </summary>
    private void PlaySplash()
    {
        SplashesPlayed++;
        for (var i = 0; i < _splash.Length; i++)
        {
            var dot = _splash[i];
            var angle = i * MathF.Tau / _splash.Length;
            dot.Active = true;
            dot.Position = Vector2.Zero;
            // The fade of an earlier splash leaves the alpha at 0, so it must be put back or the
            // dot would stay invisible.
            dot.Colour = dot.Colour with { A = 255 };
            _tweens.To(() => dot.Position, v => dot.Position = v, new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * 40f, 0.4f).SetEase(Ease.OutQuad).SetLink(dot);
            _tweens.TweenColourAlpha(dot, 0f, 0.4f).OnComplete(() => dot.Active = false);
        }
    }
}
