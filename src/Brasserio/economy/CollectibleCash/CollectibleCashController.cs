/*
 * Ties the jar's view to its model in both directions once Initialize has run. A tap calls
 * Collect, which pays out and sets the amount to zero; that change returns through the Amount
 * subscription, which swaps the sprite and hides the button. The managers' instant cash is only
 * displayed here and does not touch the jar's amount.
 */
using System.Numerics;
using Brasserio.Engine.Tweens;
using Brasserio.Features.CollectibleCash.Config;
using Brasserio.Features.Currencies;
using Brasserio.Features.CurrencyGain;
using Brasserio.Features.Managers;
using Brasserio.Features.WorldView;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.CollectibleCash;

/// <summary>Shows the jar full or empty, collects it on a tap and floats the managers' instant cash up from it.</summary>
public sealed class CollectibleCashController : AbstractDisposableFeature, IInitializable
{
    private readonly CollectibleCashView _view;
    private readonly ICollectibleCashProvider _provider;
    private readonly ICollectibleCashModifier _modifier;
    private readonly CollectibleCashConfig _config;
    private readonly IInstantCashManagerActiveEffectExecutor _instantCash;
    private readonly IFloatingCurrencyModifier _floatingCurrency;
    private readonly TweenEngine _tweens;

    public CollectibleCashController(ICollectibleCashWorldView world, ICollectibleCashProvider provider, ICollectibleCashModifier modifier,
        CollectibleCashConfig config, IInstantCashManagerActiveEffectExecutor instantCash, IFloatingCurrencyModifier floatingCurrency,
        TweenEngine tweens)
    {
        _view = world.CollectibleCashView;
        _provider = provider;
        _modifier = modifier;
        _config = config;
        _instantCash = instantCash;
        _floatingCurrency = floatingCurrency;
        _tweens = tweens;
    }

    /// <summary>
    /// Meant to run once: a second call would subscribe everything again, and each instant cash
    /// amount would float up twice.
    /// </summary>
    public void Initialize()
    {
        _view.CollectButton.OnButtonClicked().Subscribe(_ => _modifier.Collect(AnchorPosition)).AddTo(Disposer);
        // Replays the current amount, so the jar gets its look and button state before any cash is
        // added.
        _provider.Amount.Subscribe(ShowAmount).AddTo(Disposer);

        var icon = _view.ClickIconImage;
        // Only Y changes; the target keeps the icon's own X, so the icon hovers up and down in
        // place.
        var hover = _tweens.TweenAnchoredPosition(icon, icon.AnchoredPosition with { Y = _view.IconTargetY }, _view.IconHoverDuration)
            .SetEase(Ease.InOutSine)
            .SetLoops(-1, LoopType.Yoyo);
        // The tween belongs to the engine, not to the Disposer, so it is killed explicitly when
        // this feature ends.
        Disposable.Create(() => hover.Kill()).AddTo(Disposer);

        _instantCash.OnTriggerFloatingCash
            .Subscribe(amount => _floatingCurrency.ShowAmountAt(CurrencyType.Cash, amount, AnchorPosition))
            .AddTo(Disposer);
    }

    // Where the jar is drawn: it moves clear of the HUD and the signs in a small window.
    private Vector3 AnchorPosition => _view.CashGainAnchor.DrawnWorldPosition;

    /// <summary>
    /// There is no look for a partly filled jar: the first step already shows the full sprite. At
    /// zero the button goes too, so an empty jar offers nothing to collect.
    /// </summary>
    private void ShowAmount(double amount)
    {
        var hasCash = amount > 0;
        _view.JarImage.Sprite = hasCash ? _config.FullSprite : _config.EmptySprite;
        _view.SetButtonVisible(hasCash);
    }
}
