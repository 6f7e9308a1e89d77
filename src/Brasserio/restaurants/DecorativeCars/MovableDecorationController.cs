/*
 * Ties one pooled model to one view through a single tween that is reused for every trip. A spawn
 * on the model places and shows the view and restarts the tween; when the tween completes, the
 * view is hidden and the model becomes free again. The model's ends never change, so the duration
 * is worked out only once.
 */
using System.Numerics;
using Brasserio.Engine.Tweens;
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.DecorativeCars;

/// <summary>Moves one movable decoration along its lane at the configured speed, then frees it for the lane's next one.</summary>
public sealed class MovableDecorationController : AbstractDisposableFeature
{
    private readonly IMovableDecorationModifier _model;
    private readonly MovableDecorationView _view;
    private readonly Tween _movement;

    private MovableDecorationController(IMovableDecorationModifier model, MovableDecorationView view, MovableDecorationConfig config, TweenEngine tweens)
    {
        _model = model;
        _view = view;
        var target = view.MovementTarget;
        target.WorldPosition = model.FromPosition;
        // A lane 400 units long at speed 40 takes 10 seconds; the speed must be above zero.
        var duration = Vector3.Distance(model.FromPosition, model.ToPosition) / config.Speed;
        // Kept alive after completion and paused until the first spawn, so Restart can run it for
        // each trip.
        _movement = tweens.To(() => target.WorldPosition, p => target.WorldPosition = p, model.ToPosition, duration)
            .SetEase(Ease.Linear).SetAutoKill(false).Pause().OnComplete(Despawn);
        Disposable.Create(() => _movement.Kill()).AddTo(Disposer);
        model.OnSpawn.Subscribe(_ => OnSpawn()).AddTo(Disposer);
    }

    private void OnSpawn()
    {
        _view.ObjectSortingOrder = _model.SortingOrder;
        // One above the object, so a lane order of 5 gives the lights 6.
        _view.LightsSortingOrder = _model.SortingOrder + 1;
        _view.Parent.Active = true;
        _view.MovementTarget.WorldPosition = _model.FromPosition;
        _movement.Restart();
    }

    private void Despawn()
    {
        _view.Parent.Active = false;
        _model.Despawn();
    }

    public sealed class Factory(Func<MovableDecorationView> views, MovableDecorationConfig config, TweenEngine tweens, IDisposer disposer)
    {
        public MovableDecorationController Create(IMovableDecorationModifier model)
        {
            var controller = new MovableDecorationController(model, views(), config, tweens);
            controller.Inject(disposer);
            return controller;
        }
    }
}
