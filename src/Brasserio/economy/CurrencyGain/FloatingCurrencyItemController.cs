/*
 * Turns a model's show signal into a played animation. The factory makes a view and a controller
 * over it and ties the controller to a disposer; the constructor builds the tween on the view's
 * text and subscribes to the model. Each signal marks the model active, places and fills the view
 * and restarts the tween. When the tween completes, the model turns inactive, which lets the pool
 * hand the item out again.
 */
using Brasserio.Engine.Tweens;
using Brasserio.Features.TweenAnimations;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.CurrencyGain;

/// <summary>Plays one pool item's amount on its view: one reusable animation, restarted for every show.</summary>
public sealed class FloatingCurrencyItemController : AbstractDisposableFeature
{
    private readonly FloatingCashItemView _view;
    private readonly ICashGainAnimationFactory _animationFactory;
    private readonly IFloatingCurrencyItemModifier _model;
    private readonly Tween _textAnimation;

    private FloatingCurrencyItemController(FloatingCashItemView view, ICashGainAnimationFactory animationFactory, IFloatingCurrencyItemModifier model)
    {
        _view = view;
        _animationFactory = animationFactory;
        _model = model;
        _textAnimation = _animationFactory.CreateCashGainTween(_view.CashGainTextObject);
        _textAnimation.OnComplete(() => _model.SetIsActive(false));
        // The tween is killed before the view goes, so it cannot go on animating a destroyed text.
        Disposable.Create(() =>
        {
            _textAnimation.Kill();
            _view.Destroy();
        }).AddTo(Disposer);
        // The signal does not replay, so this subscription must exist before the first show; the
        // pool creates the controller before it calls ShowAmountAt.
        _model.OnShowAmount.Subscribe(_ => Show()).AddTo(Disposer);
    }

    private void Show()
    {
        // The text is found before the item is taken, so an amount it cannot show never leaves it stuck on screen.
        if (!FloatingCurrencyText.TryGet(_model.CurrencyType, _model.Amount, out var text))
            throw new ArgumentOutOfRangeException(nameof(IFloatingCurrencyItemProvider.CurrencyType), _model.CurrencyType,
                $"{nameof(FloatingCurrencyItemController)} cannot handle {_model.CurrencyType}");
        _model.SetIsActive(true);
        _view.Container.WorldPosition = _model.Position;
        _view.CashGainText = text;
        _textAnimation.Restart();
    }

    public sealed class Factory(Func<FloatingCashItemView> views, ICashGainAnimationFactory animationFactory, IDisposer disposer)
        : IFactory<IFloatingCurrencyItemModifier, FloatingCurrencyItemController>
    {
        public FloatingCurrencyItemController Create(IFloatingCurrencyItemModifier model)
        {
            var controller = new FloatingCurrencyItemController(views(), animationFactory, model);
            controller.Inject(disposer);
            return controller;
        }
    }
}
