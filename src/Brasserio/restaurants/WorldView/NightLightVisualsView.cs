/*
 * Draws the world's lights on their own canvas and drives their alpha from the clock's phase. The
 * constructor builds two paused tweens, one for each direction, which stay alive until the
 * disposer kills them. Initialize then subscribes to the phase, and Show picks the tween to run.
 * Both tweens write the same alpha, so Show pauses one before it restarts the other.
 */
using Brasserio.Engine.Tweens;
using Brasserio.Engine.Ui;
using Brasserio.Features.GameTime;
using Brasserio.Features.WorldLayouts;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.WorldView;

/// <summary>
/// Switches the world's lights with the time of day: they fade in at night and out at dawn, after a short delay;
/// by day they are off.
/// </summary>
public sealed class NightLightVisualsView : IInitializable, IVeilLights
{
    /// <summary>Over the night's veil, under the HUD.</summary>
    public const int SortOrder = GameTimeView.SortOrder + 1;

    private readonly IGameTimeProvider _clock;
    private readonly IDisposer _disposer;
    private readonly NightLightsGraphic _lights;
    private readonly Tween _fadeInTween;
    private readonly Tween _fadeOutTween;

    public NightLightVisualsView(WorldUiLayer world, ICamera camera, WorldLayout layout, IGameTimeProvider clock, TweenEngine tweens,
        NightVisualsConfig config, IDisposer disposer)
    {
        _clock = clock;
        _disposer = disposer;
        world.Canvas.Add(new UiCanvas(nameof(NightLightVisualsView), SortOrder) { Children = { (_lights = new NightLightsGraphic(camera, layout)) } });
        _fadeInTween = Fade(tweens, config, 0f, 1f);
        _fadeOutTween = Fade(tweens, config, 1f, 0f);
        Disposable.Create(() =>
        {
            _fadeInTween.Kill();
            _fadeOutTween.Kill();
        }).AddTo(disposer);
    }

    public NightLightsGraphic Lights => _lights;

    public float Clearing => _lights.Clearing;

    public Engine.Rgba Tint => _lights.Tint;

    public void AddLitAreas(List<Engine.RectF> areas) => _lights.AddLitAreas(areas);

    public void Initialize() => _clock.Phase.Subscribe(this, static (phase, view) => view.Show(phase)).AddTo(_disposer);

    private void Show(GameTimePhase phase)
    {
        switch (phase)
        {
            case GameTimePhase.Morning or GameTimePhase.Midday or GameTimePhase.Afternoon or GameTimePhase.Evening:
                _fadeInTween.Pause();
                _fadeOutTween.Pause();
                // Pausing leaves the alpha wherever a fade had got to, so daytime sets it to zero
                // outright.
                _lights.Alpha = 0f;
                break;
            case GameTimePhase.Night:
                _fadeOutTween.Pause();
                _fadeInTween.Restart();
                break;
            case GameTimePhase.Dawn:
                _fadeInTween.Pause();
                _fadeOutTween.Restart();
                break;
            // A phase added to the enum needs a case above, or the view throws when the clock
            // reaches it.
            default:
                throw new ArgumentOutOfRangeException(nameof(phase), phase, null);
        }
    }

    /// <summary>
    /// The callback sets the starting alpha before the delay, so a restart does not wait at the
    /// value the last run left. For 0 to 1, the alpha is 0 through FadeDelay, then eases to 1 over
    /// FadeDuration. Without SetAutoKill(false) the finished sequence could not be restarted the
    /// next night.
    /// </summary>
    private Tween Fade(TweenEngine tweens, NightVisualsConfig config, float from, float to) =>
        tweens.Sequence()
            .AppendCallback(() => _lights.Alpha = from)
            .AppendInterval(config.FadeDelay)
            .Append(tweens.To(() => _lights.Alpha, v => _lights.Alpha = v, to, config.FadeDuration).SetFrom(from).SetEase(Ease.OutSine))
            .SetAutoKill(false)
            .Pause();
}
