using Brasserio.Engine.Tweens;
using Brasserio.Engine.Ui;
using Brasserio.Features.ActorDataComponents;
using Brasserio.Features.GameCamera;
using Brasserio.Features.Managers;
using Brasserio.Packages.Injection;
using Brasserio.Features.ActorBehaviour;
using Brasserio.Features.ActorSkins;
using Brasserio.Features.ActorState;
using Brasserio.Features.WorldView;
using Brasserio.Packages.Disposers;

namespace Brasserio.Features.Actors;

/// <summary>
/// Makes each actor's view from the one template, in the world's actor layer, with its controller on the scope's
/// disposer; a manager's character also gets its overlay in the world's interface and that overlay's controller.
/// </summary>
public sealed class ActorViews : IActorViews
{
    private readonly WorldActorsView _world;
    private readonly IActorSkinConfig _skins;
    private readonly TweenEngine _tweens;
    private readonly ActorReactionConfig _reactions;
    private readonly TimeProvider _clock;
    private readonly IDisposer _disposer;
    private readonly WorldUiLayer _worldUi;
    private readonly GameCameraView _camera;
    private readonly IFactory<ManagerId, ManagerActorView, ManagerActorController> _managerControllers;
    private UiNode? _managerOverlays;

    public ActorViews(WorldActorsView world, IActorSkinConfig skins, TweenEngine tweens, ActorReactionConfig reactions, TimeProvider clock, IDisposer disposer,
        WorldUiLayer worldUi, GameCameraView camera, IFactory<ManagerId, ManagerActorView, ManagerActorController> managerControllers)
    {
        _worldUi = worldUi;
        _camera = camera;
        _managerControllers = managerControllers;
        _world = world;
        _skins = skins;
        _tweens = tweens;
        _reactions = reactions;
        _clock = clock;
        _disposer = disposer;
    }

    public ActorController? Show(IActorStateProvider actor, IBehaviourTreeModel behaviourTree)
    {
        // Each view starts its clips at its own point of the cycle, so a crowd does not move in step.
        var view = new ActorView(_skins.SkeletonData, _tweens, phase: _world.Actors.Count * 0.61f % 1f);
        var controller = new ActorController(view, actor, behaviourTree, _reactions, _clock);
        controller.Inject(_disposer);
        _world.Add(view);
        if (actor.TryGet<IManagerDataComponent>(out var manager))
        {
            _managerOverlays ??= _worldUi.Canvas.Add(new UiNode("ManagerOverlays") { FillParent = Thickness.Zero, RaycastTarget = false });
            view.ManagerActorView = new ManagerActorView(_camera, _managerOverlays, _tweens, _disposer);
            view.SetPosition(actor.CurrentPosition.CurrentValue);
            _managerControllers.Create(manager.ManagerId, view.ManagerActorView);
        }
        return controller;
    }
}
