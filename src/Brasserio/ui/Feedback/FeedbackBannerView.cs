/*
 * Draws the feedback banner on an overlay layer of its own and animates it with one reusable
 * sequence. The constructor builds the nodes, Prepare hides them and builds the sequence, and
 * ShowText sets the text and restarts it. Prepare has to come before the first ShowText;
 * FeedbackBannerController calls it in its constructor and subscribes later, in Initialize. The
 * layer and the sequence are handed to the disposer.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Text;
using Brasserio.Engine.Tweens;
using Brasserio.Engine.Ui;
using Brasserio.Packages.Disposers;
using Brasserio.Services.SceneManagement;
using Brasserio.Services.Ui;
using R3;

namespace Brasserio.Features.Feedback;

/// <summary>
/// A short text over everything, under the title bar: it grows in over <see cref="DurationSeconds"/>, stays
/// <see cref="TimeoutSeconds"/>, shrinks away and hides, 1.2 s in all. Banners never queue.
/// </summary>
public sealed class FeedbackBannerView
{
    /// <summary>
    /// Used for growing and for shrinking alike, so it counts twice in the total time.
    /// </summary>
    public const float DurationSeconds = 0.1f;
    public const float TimeoutSeconds = 1.0f;
    private static readonly Vector2 BannerSize = new(640f, 64f);

    private readonly TweenEngine _tweens;
    private readonly IDisposer _disposer;
    private readonly UiNode _banner;
    private readonly UiNode _panelTransform;
    private readonly UiText _text;
    private readonly Vector2 _minScale = new(0.4f);
    private readonly Vector2 _maxScale = Vector2.One;
    private Sequence? _bannerTween;

    public FeedbackBannerView(GameUi ui, IDisposer disposer)
    {
        _tweens = ui.Tweens;
        _disposer = disposer;
        var layer = new ScopeUiLayer(GameUi.AddScopeLayer(ui.OverlayLayer, "FeedbackBanner"));
        disposer.Add(layer);
        // This outer node fixes the place and is switched on and off, while the panel inside it is
        // what scales.
        _banner = layer.Node.Add(new UiNode("Banner") { Anchor = Anchors.TopCentre, Pivot = Pivots.TopCentre, Position = new(0f, GameSceneView.TitleBarHeight + Theme.Spacing), Size = BannerSize, RaycastTarget = false });
        // The centre pivot makes the panel grow from its middle. Half the height as corner radius,
        // 64 / 2 = 32, gives fully round ends.
        _panelTransform = _banner.Add(new UiImage("Panel", UiSprite.Rounded(Palette.Dim, BannerSize.Y / 2f)) { Pivot = Pivots.Centre, RaycastTarget = false });
        _panelTransform.Stretch();
        _text = _panelTransform.Add(new UiText("Text")
        {
            FontSize = Theme.FontButton, Colour = Palette.TextOnDark, Alignment = TextAnchor.MiddleCenter, Renderer = RichLabelRenderer.Instance, RaycastTarget = false,
        });
        _text.Stretch(new Thickness(Theme.SpacingLarge, 0f, Theme.SpacingLarge, 0f));
    }

    public UiNode Banner => _banner;
    public UiNode PanelTransform => _panelTransform;
    public UiText Text => _text;

    /// <summary>Hides the banner and builds its animation once, kept for every banner after.</summary>
    public void Prepare()
    {
        _banner.Active = false;
        // Starts at the small size that the sequence grows from and returns to.
        _panelTransform.Scale = _minScale;
        _bannerTween = _tweens.Sequence();
        _bannerTween.Append(_tweens.TweenScale(_panelTransform, _maxScale, DurationSeconds))
            .AppendInterval(TimeoutSeconds)
            .Append(_tweens.TweenScale(_panelTransform, _minScale, DurationSeconds))
            .AppendCallback(() => _banner.Active = false);
        // Without SetAutoKill(false) the sequence would be gone after its first run and could not
        // restart; Pause keeps it from playing before there is a text.
        _bannerTween.SetAutoKill(false).Pause();
        // The local ties the disposal to this very sequence, whatever the field holds later.
        var tween = _bannerTween;
        Disposable.Create(() => tween.Kill()).AddTo(_disposer);
    }

    /// <summary>
    /// Needs Prepare to have run, because the sequence is null until then. The banner is activated
    /// each time, as the end of the previous run hides it.
    /// </summary>
    public void ShowText(string text)
    {
        _text.Text = text;
        _banner.Active = true;
        _bannerTween!.Restart();
    }
}
