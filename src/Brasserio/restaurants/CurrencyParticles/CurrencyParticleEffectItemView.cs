using System.Numerics;
using Brasserio.Engine.Tweens;
using Brasserio.Engine.Ui;
using Brasserio.Features.GameCamera;
using Brasserio.Services.Device;

namespace Brasserio.Features.CurrencyParticles;

/// <summary>One currency icon of a burst, pooled: it springs out around its origin, swirls, then flies to its target.</summary>
public sealed class CurrencyParticleEffectItemView : IDisposable
{
    public const float EndDelay = 0.5f;
    public static readonly Vector2 IconSize = new(28f);

    private readonly CurrencyParticlesAnimationConfig _config;
    private readonly GameCameraView _camera;
    private readonly TweenEngine _tweens;
    private readonly IRandomNumberService _random;
    private readonly UiInlineIcon _image;
    private Tween? _tween;
    private Pool? _memoryPool;

    private CurrencyParticleEffectItemView(CurrencyParticlesAnimationConfig config, GameCameraView camera, TweenEngine tweens, IRandomNumberService random)
    {
        _config = config;
        _camera = camera;
        _tweens = tweens;
        _random = random;
        _image = new UiInlineIcon(nameof(CurrencyParticleEffectItemView), "") { Anchor = Anchors.TopLeft, Pivot = Pivots.Centre, Size = IconSize };
    }

    public UiNode Node => _image;
    public bool IsDestroyed => _image.IsDestroyed;
    public Tween? Tween => _tween;

    /// <summary>
    /// The flight from <paramref name="origin"/> to <paramref name="target"/> (points of the parent): a burst whose
    /// radius grows with the camera's zoom, then the flight to a point near the target, then a short wait.
    /// </summary>
    public Tween CreateParticleTween(Vector2 origin, Vector2 target, Action onComplete)
    {
        var config = _config;
        var size = _camera.OrthographicSize;
        var u = RandomInsideUnitCircle();
        var v = RandomInsideUnitCircle();
        var circle = config.CircleDuration + _random.Range(config.CircleDurationRange.X, config.CircleDurationRange.Y);
        var move = config.MoveDuration + _random.Range(config.MoveDurationRange.X, config.MoveDurationRange.Y);
        var flightStart = circle - config.InsertPosition;
        var image = _image;

        image.Active = true;
        image.AnchoredPosition = origin;
        image.Scale = Vector2.Zero;
        var burst = origin + size * config.RadiusFactor * u;
        var landing = target + v * config.EndTargetRadius;
        _tween = _tweens.Sequence()
            .Insert(0f, _tweens.To(() => image.AnchoredPosition.X, x => image.AnchoredPosition = image.AnchoredPosition with { X = x }, burst.X, circle).SetEase(config.XMoveEase))
            .Insert(0f, _tweens.To(() => image.AnchoredPosition.Y, y => image.AnchoredPosition = image.AnchoredPosition with { Y = y }, burst.Y, circle).SetEase(config.YMoveEase))
            .Insert(0f, _tweens.TweenScale(image, config.ScaleUpEndValue, circle))
            .Insert(flightStart, _tweens.TweenAnchoredPosition(image, landing, move).SetEase(config.EndMoveEase))
            .Insert(flightStart, _tweens.TweenScale(image, config.ScaleDownEndValue, move).SetEase(config.EndMoveEase))
            .InsertCallback(flightStart + move, () => image.Active = false)
            .AppendInterval(EndDelay)
            .OnComplete(onComplete);
        return _tween;
    }

    public void KillTween()
    {
        _tween?.Kill();
        _tween = null;
    }

    public void Dispose() => _memoryPool?.Despawn(this);

    private Vector2 RandomInsideUnitCircle()
    {
        // Uniform over the disc: the square root keeps the centre from crowding.
        var angle = _random.Range(0f, MathF.Tau);
        var radius = MathF.Sqrt(_random.Range(0f, 1f));
        return new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius;
    }

    /// <summary>The icons of every burst: made up front, reused, and never more than the maximum kept.</summary>
    public sealed class Pool
    {
        public const int InitialSize = 100;
        public const int MaxSize = 200;

        private readonly Stack<CurrencyParticleEffectItemView> _free = new();
        private readonly Func<CurrencyParticleEffectItemView> _create;
        private readonly UiNode _home;

        public Pool(CurrencyParticlesAnimationConfig config, GameCameraView camera, TweenEngine tweens, IRandomNumberService random, CurrencyParticlesEffectView effectView)
        {
            _home = effectView.Parent;
            _create = () => new CurrencyParticleEffectItemView(config, camera, tweens, random);
            for (var i = 0; i < InitialSize; i++) Despawn(Made());
        }

        public int FreeCount => _free.Count;

        public CurrencyParticleEffectItemView Spawn(UiNode parent, string sprite)
        {
            var item = _free.Count > 0 ? _free.Pop() : Made();
            item._memoryPool = this;
            item._image.Icon = sprite;
            if (item._image.Parent != parent) item._image.SetParent(parent);
            item._image.AnchoredPosition = Vector2.Zero;
            item._image.Scale = Vector2.One;
            item._image.Active = true;
            return item;
        }

        public void Despawn(CurrencyParticleEffectItemView item)
        {
            if (item.IsDestroyed) return;
            item._image.Active = false;
            if (_free.Count >= MaxSize) item._image.Destroy();
            else if (!_free.Contains(item)) _free.Push(item);
        }

        private CurrencyParticleEffectItemView Made()
        {
            var item = _create();
            _home.Add(item._image);
            item._image.Active = false;
            return item;
        }
    }
}
