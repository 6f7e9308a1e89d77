using Brasserio.Engine.Tweens;
using Brasserio.Features.ActorBehaviour;
using Brasserio.Features.ActorSkins;
using Brasserio.Features.ActorState;
using Brasserio.Features.WorldView;
using Brasserio.Packages.Disposers;

namespace Brasserio.Features.Actors;

/// <summary>Makes each actor's view from the one template, in the world's actor layer, with its controller on the scope's disposer.</summary>
public sealed class ActorViews : IActorViews
{
    private readonly WorldActorsView _world;
    private readonly IActorSkinConfig _skins;
    private readonly TweenEngine _tweens;
    private readonly ActorReactionConfig _reactions;
    private readonly TimeProvider _clock;
    private readonly IDisposer _disposer;

    public ActorViews(WorldActorsView world, IActorSkinConfig skins, TweenEngine tweens, ActorReactionConfig reactions, TimeProvider clock, IDisposer disposer)
    {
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
        return controller;
    }
}
