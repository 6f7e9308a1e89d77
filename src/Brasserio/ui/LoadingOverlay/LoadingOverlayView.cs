using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Tweens;
using Brasserio.Engine.Ui;
using Brasserio.Packages.Disposers;
using Brasserio.Services.Ui;

namespace Brasserio.Features.LoadingOverlay;

/// <summary>
/// A dimmed layer over everything with a spinner in the middle, which swallows taps while it is up. It fades in
/// and out over <see cref="AppearDuration"/>; each call takes over from the running fade, so the last call decides.
/// </summary>
public sealed class LoadingOverlayView
{
    public const float AppearDuration = 0.25f;
    private const float SpinnerSize = 96f;

    private readonly TweenEngine _tweens;
    private readonly UiImage _overlayImage;
    private readonly UiNode _spinner;
    private readonly Rgba _colour = Palette.Dim;
    private readonly float _defaultBackgroundAlpha;
    private Sequence? _fade;

    public LoadingOverlayView(GameUi ui, IDisposer disposer)
    {
        _tweens = ui.Tweens;
        var layer = new ScopeUiLayer(GameUi.AddScopeLayer(ui.OverlayLayer, "LoadingOverlay"));
        disposer.Add(layer);
        // Taps on the dim go nowhere: the game is busy.
        _overlayImage = layer.Node.Add(new UiImage("Overlay", UiSprite.Rect(Palette.White)) { RaycastTarget = true });
        _overlayImage.Stretch();
        _spinner = layer.Node.Add(new UiImage("Spinner", UiSprite.Circle(Theme.PanelFill)) { Anchor = Anchors.Centre, Size = new(SpinnerSize), RaycastTarget = false });
        _spinner.Add(new UiInlineIcon("Clock", "Clock") { Anchor = Anchors.Centre, Size = new(SpinnerSize * 0.6f) });
        _defaultBackgroundAlpha = _colour.A / 255f;
        _overlayImage.Colour = _colour;
        _spinner.Scale = Vector2.Zero;
        _overlayImage.Active = false;
        _spinner.Active = false;
    }

    public UiImage OverlayImage => _overlayImage;
    public UiNode Spinner => _spinner;

    public void Show(bool show)
    {
        // Hiding an overlay that is not up would cover the screen for a fade.
        if (!show && !_overlayImage.Active) return;
        _fade?.Kill();
        _spinner.Scale = show ? Vector2.Zero : Vector2.One;
        SetAlpha(show ? 0f : _defaultBackgroundAlpha);
        _overlayImage.Active = true;
        _spinner.Active = true;
        _fade = _tweens.Sequence();
        _fade.Append(_tweens.To(() => Alpha, SetAlpha, show ? _defaultBackgroundAlpha : 0f, AppearDuration).SetEase(Ease.InOutSine))
            .Join(_tweens.TweenScale(_spinner, show ? 1f : 0f, AppearDuration).SetEase(Ease.InOutSine));
        if (!show)
        {
            _fade.AppendCallback(() =>
            {
                _overlayImage.Active = false;
                _spinner.Active = false;
            });
        }
        _fade.SetLink(_overlayImage);
    }

    private float Alpha => _overlayImage.Colour.A / 255f;

    private void SetAlpha(float alpha) => _overlayImage.Colour = _colour with { A = (byte)Math.Clamp(MathF.Round(alpha * 255f), 0f, 255f) };
}
