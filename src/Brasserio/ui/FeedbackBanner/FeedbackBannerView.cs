/*
 * Shows the banner model's text on the panel canvas, where an empty text means hide. Initialize
 * subscribes Show to the text; the first real text builds the nodes and the pop sequence, and
 * later ones reuse them. The model's timer decides when the banner goes, and the sequence is timed
 * to finish shrinking at that moment.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Text;
using Brasserio.Engine.Tweens;
using Brasserio.Engine.Ui;
using Brasserio.Features.Panels;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.FeedbackBanner;

/// <summary>
/// The banner across the top of the panel layer, above every open panel while it shows. It pops up to full size,
/// stays, and shrinks back before it goes; a new text starts the pop again.
/// </summary>
public sealed class FeedbackBannerView : AbstractDisposableFeature, IInitializable
{
    public const float PopSeconds = 0.1f;
    public const float MinScale = 0.4f;

    private readonly PanelCanvas _canvas;
    private readonly IFeedbackBannerProvider _banner;
    private UiImage? _root;
    private UiText? _label;
    private Tween? _pop;

    public FeedbackBannerView(PanelCanvas canvas, IFeedbackBannerProvider banner)
    {
        _canvas = canvas;
        _banner = banner;
        // Both fields may still be null here if no banner was ever shown. The sequence is killed
        // before the node it scales is destroyed.
        Disposable.Create(() =>
        {
            _pop?.Kill();
            _root?.Destroy();
        }).AddTo(Disposer);
    }

    public void Initialize() => _banner.Text.Subscribe(Show).AddTo(Disposer);

    private void Show(string text)
    {
        if (text.Length == 0)
        {
            // The model's text starts empty, so this can run before anything is built.
            if (_root is not null) _root.Active = false;
            return;
        }
        _root ??= Build();
        // Build sets _label along with the root, so it is not null here.
        _label!.Text = text;
        _root.Active = true;
        // Panels opened since the last banner would otherwise be drawn over it.
        _root.SetAsLastSibling();
        // A new text can arrive while the banner is at full size, so the scale goes back to the
        // start before the pop.
        _root.Scale = new Vector2(MinScale);
        var tweens = _canvas.Tweens;
        // Built once and kept alive by SetAutoKill(false) for each restart. The wait is the
        // model's 1.2 s less the two pops of 0.1 s, so 1.0 s; changing either constant keeps both
        // ends in step.
        _pop ??= tweens.Sequence()
            .Append(tweens.TweenScale(_root, 1f, PopSeconds))
            .AppendInterval((float)FeedbackBannerModel.DurationSeconds - 2 * PopSeconds)
            .Append(tweens.TweenScale(_root, MinScale, PopSeconds))
            .SetAutoKill(false)
            .Pause();
        _pop.Restart();
    }

    /// <summary>
    /// Returns the root and sets _label on the way. RaycastTarget is off, so the banner's
    /// background takes no taps from what lies beneath.
    /// </summary>
    private UiImage Build()
    {
        var root = _canvas.Layer.Add(new UiImage("FeedbackBanner", UiSprite.Rounded(Palette.Ink, Theme.Corner))
            { RaycastTarget = false, Anchor = Anchors.TopCentre, Size = new(560f, 64f), Position = new(0f, 96f) });
        _label = root.Add(new UiText("Text") { FontSize = Theme.FontButton, Colour = Palette.TextOnDark, Renderer = RichLabelRenderer.Instance, FillParent = Thickness.Zero });
        return root;
    }
}
