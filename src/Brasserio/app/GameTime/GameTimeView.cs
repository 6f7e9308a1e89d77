using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Tweens;
using Brasserio.Engine.Ui;
using Brasserio.Features.WorldView;
using Brasserio.Packages.Disposers;
using Brasserio.Services.SceneManagement;
using R3;

namespace Brasserio.Features.GameTime;

/// <summary>
/// The day's light over the world: a veil of the light's colour in the world layer, above the jar and below the HUD,
/// as dense as the light is weak — clear at midday, warm at dawn and dusk, dark blue at night, thin where lights shine. Each new light
/// fades in over <see cref="TransitionSeconds"/>. The HUD makes its lighting controller.
/// </summary>
public sealed class GameTimeView : IGameTimePhaseView
{
    public const float TransitionSeconds = 1.5f;
    /// <summary>Above the world's interface, below the HUD.</summary>
    public const int SortOrder = WorldUiLayer.SortOrder + 5;
    /// <summary>The densest a veil gets, so the room stays readable in the darkest light.</summary>
    public const float MaxVeil = 0.75f;

    private readonly TweenEngine _tweens;
    private readonly VeilGraphic _veil;
    private Tween? _intensityTween;
    private Tween? _colourTween;
    private float _intensity = 1f;
    private Vector4 _colour = Vector4.One;

    /// <param name="lights">Lights that thin the veil where they shine; none in a world without them.</param>
    public GameTimeView(WorldUiLayer world, TweenEngine tweens, IEnumerable<IVeilLights> lights, IDisposer disposer)
    {
        _tweens = tweens;
        world.Canvas.Add(new UiCanvas(nameof(GameTimeView), SortOrder)
        {
            Children = { (_veil = new VeilGraphic("Veil", lights) { FillParent = new(0, GameSceneView.TitleBarHeight, 0, 0), Colour = Palette.Clear }) },
        });
        Disposable.Create(() =>
        {
            _intensityTween?.Kill();
            _colourTween?.Kill();
        }).AddTo(disposer);
    }

    /// <summary>The veil's colour now: what the light has reached so far.</summary>
    public Rgba Veil => _veil.Colour;

    public float LightIntensity
    {
        set
        {
            _intensityTween?.Kill();
            _intensityTween = _tweens.To(() => _intensity, v => { _intensity = v; Refresh(); }, value, TransitionSeconds);
        }
    }

    public Vector4 LightColor
    {
        set
        {
            _colourTween?.Kill();
            var from = _colour;
            var progress = 0f;
            _colourTween = _tweens.To(() => progress, t =>
            {
                progress = t;
                _colour = Vector4.Lerp(from, value, t);
                Refresh();
            }, 1f, TransitionSeconds);
        }
    }

    private void Refresh()
    {
        var density = Math.Clamp(1f - _intensity, 0f, MaxVeil) * Math.Clamp(_colour.W, 0f, 1f);
        _veil.Colour = new Rgba(Channel(_colour.X), Channel(_colour.Y), Channel(_colour.Z), Channel(density));
    }

    private static byte Channel(float unit) => (byte)MathF.Round(Math.Clamp(unit, 0f, 1f) * 255f);
}
