using System.Numerics;
using Brasserio.Engine.Ui;
using Brasserio.Features.WorldView;
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.CurrencyParticles;

/// <summary>Turns each burst request into pooled icons in flight, at once, and hands every icon back when it lands or the scope ends.</summary>
public sealed class CurrencyParticlesEffectController : AbstractDisposableFeature
{
    private readonly CurrencyParticlesEffectView _effectView;
    private readonly CurrencyParticleEffectItemView.Pool _itemViewPool;
    private readonly ICurrencyParticlesEffectProvider _currencyParticlesEffectProvider;
    private readonly CurrencyParticlesConfig _currencyParticlesConfig;
    private readonly ICameraWorldView _cameraWorldView;
    private readonly List<CurrencyParticleEffectItemView> _itemViews = [];

    public CurrencyParticlesEffectController(CurrencyParticlesEffectView effectView, CurrencyParticleEffectItemView.Pool itemViewPool,
        ICurrencyParticlesEffectProvider currencyParticlesEffectProvider, CurrencyParticlesConfig currencyParticlesConfig, ICameraWorldView cameraWorldView)
    {
        _effectView = effectView;
        _itemViewPool = itemViewPool;
        _currencyParticlesEffectProvider = currencyParticlesEffectProvider;
        _currencyParticlesConfig = currencyParticlesConfig;
        _cameraWorldView = cameraWorldView;
        currencyParticlesEffectProvider.OnPlayParticles.Subscribe(_ => Spawn()).AddTo(Disposer);
        currencyParticlesEffectProvider.ShowDebugImages.Subscribe(show => _effectView.ShowDebugImages = show).AddTo(Disposer);
        Disposable.Create(ReleaseAll).AddTo(Disposer);
    }

    /// <summary>The icons in flight.</summary>
    public IReadOnlyList<CurrencyParticleEffectItemView> ItemViews => _itemViews;

    private void Spawn()
    {
        var request = _currencyParticlesEffectProvider;
        var sprite = _currencyParticlesConfig.GetCurrencySprite(request.CurrencyType);
        var origin = ToParent(request.Origin);
        var target = ToParent(request.Target);
        _effectView.Origin.AnchoredPosition = origin;
        _effectView.Target.AnchoredPosition = target;
        for (var i = 0; i < request.Amount; i++)
        {
            var item = _itemViewPool.Spawn(_effectView.Parent, sprite);
            _itemViews.Add(item);
            item.CreateParticleTween(origin, target, () => Release(item));
        }
    }

    // World to screen through the game camera, then into the layer's own units.
    private Vector2 ToParent(Vector3 world)
    {
        var screen = _cameraWorldView.GameCameraView.WorldToScreen(world);
        return Matrix3x2.Invert(_effectView.Parent.ScreenMatrix, out var toLayout) ? Vector2.Transform(screen, toLayout) : screen;
    }

    private void Release(CurrencyParticleEffectItemView item)
    {
        item.KillTween();
        _itemViewPool.Despawn(item);
        _itemViews.Remove(item);
    }

    private void ReleaseAll()
    {
        foreach (var item in _itemViews.ToArray()) Release(item);
        _itemViews.Clear();
    }
}
