using Brasserio.Features.ActorBehaviour;
using Brasserio.Features.ActorState;
using Brasserio.Features.Customization;
using Brasserio.Features.Panels;
using Brasserio.Packages.BehaviourTree;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.Actors;

/// <summary>
/// Once the player has opened the avatar customization, their own avatar takes the office manager's place and wanders
/// the manage places. Leaving the customization sends it off again, so it shows its new look at once. The player's
/// skins are built only then: a player who never opened the customization has no avatar to dress.
/// </summary>
public sealed class AvatarSpawner : AbstractDisposableFeature, IInitializable
{
    private readonly ActorSpawningFactory _actorSpawningFactory;
    private readonly ISpecialBehaviourTreeFactory _behaviourTreeFactory;
    private readonly IFactory<IActorBlackboard, BehaviourTree, BehaviourTreeModel> _behaviourModelFactory;
    private readonly IActorViews _actorViews;
    private readonly Lazy<IAvatarCustomizationSkinCollectionProvider> _avatarSkins;
    private readonly ICustomizationProvider _customizationProvider;
    private readonly IPanelManagementService _panelManagementService;
    private readonly FrameProvider _frames;
    private IBehaviourTreeModel? _avatarActorBehaviour;

    public AvatarSpawner(ActorSpawningFactory actorSpawningFactory, ISpecialBehaviourTreeFactory behaviourTreeFactory,
        IFactory<IActorBlackboard, BehaviourTree, BehaviourTreeModel> behaviourModelFactory, IActorViews actorViews,
        Lazy<IAvatarCustomizationSkinCollectionProvider> avatarSkins, ICustomizationProvider customizationProvider,
        IPanelManagementService panelManagementService, FrameProvider frames)
    {
        _actorSpawningFactory = actorSpawningFactory;
        _behaviourTreeFactory = behaviourTreeFactory;
        _behaviourModelFactory = behaviourModelFactory;
        _actorViews = actorViews;
        _avatarSkins = avatarSkins;
        _customizationProvider = customizationProvider;
        _panelManagementService = panelManagementService;
        _frames = frames;
    }

    /// <summary>The avatar's tree, once the avatar exists.</summary>
    public IBehaviourTreeModel? Behaviour => _avatarActorBehaviour;

    public void Initialize()
    {
        _customizationProvider.HasOpenedPanelOnce.Where(static opened => opened).Take(1)
            .Subscribe(this, static (_, spawner) => spawner.SpawnOnce()).AddTo(Disposer);
        _panelManagementService.OnPanelClosed.Where(static type => type.IsAssignableTo(typeof(AvatarCustomizationPanelView)))
            .DelayFrame(1, _frames)
            .Subscribe(this, static (_, spawner) => spawner._avatarActorBehaviour?.Restart()).AddTo(Disposer);
    }

    private void SpawnOnce()
    {
        if (_avatarActorBehaviour is not null) return;
        var actor = _actorSpawningFactory.CreateActorStateModel(ActorType.Avatar, 1, _avatarSkins.Value.Local);
        var tree = _behaviourTreeFactory.CreateOfficeManagerBehaviourTree(actor, actor, actor);
        _avatarActorBehaviour = _behaviourModelFactory.Create(actor, tree);
        _actorViews.Show(actor, _avatarActorBehaviour);
        _avatarActorBehaviour.Start();
    }
}
