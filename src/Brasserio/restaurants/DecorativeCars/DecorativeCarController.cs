using System.Numerics;
using Brasserio.Engine.Tweens;
using Brasserio.Features.ActorAnimation;
using Brasserio.Features.ActorSkins;
using Brasserio.Features.WorldLayouts;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.DecorativeCars;

/// <summary>Drives one street car from its lane's start to its end at the configured speed, then frees it for the lane's next car.</summary>
public sealed class DecorativeCarController : AbstractDisposableFeature
{
    public const float ScaleX = 0.72f;

    private readonly IDecorativeCarModifier _model;
    private readonly DecorativeCarView _view;
    private readonly Tween _movement;

    private DecorativeCarController(IDecorativeCarModifier model, DecorativeCarView view, DecorativeCarsConfig config, TweenEngine tweens)
    {
        _model = model;
        _view = view;
        var target = view.MovementTarget;
        target.WorldPosition = model.FromPosition;
        var duration = Vector3.Distance(model.FromPosition, model.ToPosition) / config.Speed;
        _movement = tweens.To(() => target.WorldPosition, p => target.WorldPosition = p, model.ToPosition, duration)
            .SetEase(Ease.Linear).SetAutoKill(false).Pause().OnComplete(Despawn);
        Disposable.Create(() => _movement.Kill()).AddTo(Disposer);
        model.OnSpawn.Subscribe(_ => OnSpawn()).AddTo(Disposer);
    }

    public Tween Movement => _movement;

    /// <summary>Cars that drive left or up face the viewer: their front shows.</summary>
    public static bool UsesFront(DecorativeCarsDirection direction) => direction is DecorativeCarsDirection.Left or DecorativeCarsDirection.Top;

    /// <summary>The car art faces one way; cars along a horizontal street are mirrored.</summary>
    public static float GetScaleX(DecorativeCarsDirection direction) =>
        direction is DecorativeCarsDirection.Left or DecorativeCarsDirection.Right ? -ScaleX : ScaleX;

    private void OnSpawn()
    {
        var useFront = UsesFront(_model.Direction);
        _view.UseFront = useFront;
        _view.SkeletonAnimation.SetSkin(SkinPartNames.Of(_model.BaseCarSkin, useFront ? VehicleAnimationConstants.Front : VehicleAnimationConstants.Back));
        _view.SkeletonAnimation.SetToSetupPose();
        _view.SkeletonAnimation.AnimationName = VehicleAnimationConstants.Driving;
        _view.CarSortingOrder = _model.SortingOrder;
        _view.BackLightsSortingOrder = _model.SortingOrder - 1;
        _view.FrontLightsSortingOrder = _model.SortingOrder + 1;
        _view.ScaleX = GetScaleX(_model.Direction);
        _view.Parent.Active = true;
        _view.MovementTarget.WorldPosition = _model.FromPosition;
        _movement.Restart();
    }

    private void Despawn()
    {
        _view.Parent.Active = false;
        _model.Despawn();
    }

    public sealed class Factory(Func<DecorativeCarView> views, DecorativeCarsConfig config, TweenEngine tweens, IDisposer disposer)
    {
        public DecorativeCarController Create(IDecorativeCarModifier model)
        {
            var view = views();
            var controller = new DecorativeCarController(model, view, config, tweens);
            controller.Inject(disposer);
            return controller;
        }
    }
}
