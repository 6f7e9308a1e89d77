using System.Numerics;
using Brasserio.Engine.Tweens;
using Brasserio.Engine.Ui;
using Brasserio.Features.Currencies;
using Brasserio.Features.CurrencyGain;
using Brasserio.Features.CurrencyGain.Config;
using Brasserio.Features.TweenAnimations;
using Brasserio.Features.TweenAnimations.Config;
using Brasserio.Features.WorldView;
using Brasserio.Packages.Disposers;

namespace Brasserio.Tests.Economy.CurrencyGain;

/// <summary>
/// The currency gain service over a small real economy, with its pool of floating amounts drawn in a world layer
/// and animated by a tween engine the test advances: 0.5 s to rise, 1 s to wait, 0.5 s to fade.
/// </summary>
public sealed class FeedbackFixture : IDisposable
{
    public const float RiseSeconds = 0.5f;
    public const float WaitSeconds = 1f;
    public const float FadeSeconds = 0.5f;
    public const float TotalSeconds = 0.01f + RiseSeconds + WaitSeconds + FadeSeconds;
    public const float Rise = 60f;

    private readonly Disposer _disposer = new(null, DisposerType.Game);

    public FeedbackFixture(ICurrencyCollectionProvider? currencies = null)
    {
        Currencies = currencies ?? new CurrencyCollectionModel(Economy.Items, Economy.Gems, Economy.Cash);
        var animations = new TweenAnimationFactory(Tweens, new CashGainAnimationConfig
        {
            MoveEndValue = Rise,
            FirstSequenceDurationSeconds = RiseSeconds, FirstSequenceEase = Ease.Linear,
            DelayBetweenSequencesInSeconds = WaitSeconds,
            SecondSequenceDurationSeconds = FadeSeconds, SecondSequenceEase = Ease.Linear,
        });
        Feedback = new CurrencyGainFeedbackView(Layer);
        Pool = new FloatingCurrencyPoolModel(new FloatingCurrencyItemModel.Factory(_disposer),
            new FloatingCurrencyItemController.Factory(() => FloatingCashItemTemplate.Default.Instantiate(Feedback, Camera), animations, _disposer));
        Gains = new CurrencyGainModel(new Lazy<ICurrencyCollectionProvider>(() => Currencies), Pool);
        Gains.Inject(_disposer);
    }

    public EconomyFixture Economy { get; } = new();
    public ICurrencyCollectionProvider Currencies { get; }
    public TweenEngine Tweens { get; } = new();
    public WorldUiLayer Layer { get; } = new();
    public FixedCamera Camera { get; } = new();
    public CurrencyGainFeedbackView Feedback { get; }
    public FloatingCurrencyPoolModel Pool { get; }
    public CurrencyGainModel Gains { get; }

    public FloatingCashItemView View(int index) => Views[index];

    /// <summary>The floating views made so far, in the order the pool made them.</summary>
    public IReadOnlyList<FloatingCashItemView> Views =>
        Feedback.Canvas.Children.OfType<UiWorldElement>().Select(c => new FloatingCashItemView(c, (UiText)c.Children[0])).ToList();

    public void Run(float seconds) => Run(Tweens, seconds);

    /// <summary>Advances the tween clock by whole frames of a sixtieth of a second, the last one cut short.</summary>
    public static void Run(TweenEngine tweens, float seconds)
    {
        const float step = 1f / 60f;
        for (var t = 0f; t < seconds - 1e-6f; t += step) tweens.Tick(Math.Min(step, seconds - t));
    }

    public void EndScope() => _disposer.Dispose();

    public void Dispose()
    {
        _disposer.Dispose();
        Economy.Dispose();
        Layer.Dispose();
    }

    /// <summary>A camera that puts world point (x, y) at screen pixel (x, y).</summary>
    public sealed class FixedCamera : ICamera
    {
        public Vector2 WorldToScreen(Vector3 world) => new(world.X, world.Y);
    }
}
