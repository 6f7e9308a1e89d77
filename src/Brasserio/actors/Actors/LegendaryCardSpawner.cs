using Brasserio.Features.ActorBehaviour;
using Brasserio.Features.ActorState;
using Brasserio.Features.AreaStaff;
using Brasserio.Features.Cards;
using Brasserio.Packages.BehaviourTree;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Packages.Logging;
using R3;

namespace Brasserio.Features.Actors;

/// <summary>
/// Each legendary card the player owns walks the restaurant as its own character: the first is a head chef who keeps
/// the chefs' hours; the others wander the office and the generator for the rest of the scope. A scope that holds no
/// cards (a chain stage) shows none.
/// </summary>
public sealed class LegendaryCardSpawner : AbstractDisposableFeature
{
    private readonly ActorSpawningFactory _actorSpawningFactory;
    private readonly ISpecialBehaviourTreeFactory _behaviourTreeFactory;
    private readonly IFactory<IActorBlackboard, BehaviourTree, BehaviourTreeModel> _behaviourModelFactory;
    private readonly IActorViews _actorViews;
    private readonly ICardsCollectionProvider _cards;
    private readonly IAreaStaffProvider _chefAreaStaffProvider;
    private readonly ILogger _logger;
    private readonly Dictionary<CardId, ActorItem> _actors = new(EnumEquality<CardId>.Instance);
    private IBehaviourTreeModel? _chefTree;

    public LegendaryCardSpawner(ActorSpawningFactory actorSpawningFactory, ISpecialBehaviourTreeFactory behaviourTreeFactory,
        IFactory<IActorBlackboard, BehaviourTree, BehaviourTreeModel> behaviourModelFactory, IActorViews actorViews,
        ICardsCollectionProvider cards, IAreaStaffCollectionProvider areaStaff, ILogger logger)
    {
        _actorSpawningFactory = actorSpawningFactory;
        _behaviourTreeFactory = behaviourTreeFactory;
        _behaviourModelFactory = behaviourModelFactory;
        _actorViews = actorViews;
        _cards = cards;
        _chefAreaStaffProvider = areaStaff[StaffType.Chef];
        _logger = logger;
        SetupKitchenActor(CardId.Legendary0);
        SetupCardActor(CardId.Legendary1);
        SetupCardActor(CardId.Legendary2);
        SetupCardActor(CardId.Legendary3);
    }

    /// <summary>The characters made so far, by card.</summary>
    public IReadOnlyDictionary<CardId, ActorItem> Actors => _actors;

    private void SetupKitchenActor(CardId cardId)
    {
        if (!_cards.TryGet(cardId, out var card)) return;
        var amount = card.Provider.Amount;
        // Both report their current value at once, so a start inside working hours creates the chef and restarts it a frame later.
        Observable.Merge(amount.AsUnitObservable(), _chefAreaStaffProvider.CanGoToWork.AsUnitObservable())
            .Subscribe((this, cardId, amount), static (_, state) => state.Item1.OnKitchenActorChanged(state.cardId, state.amount.CurrentValue))
            .AddTo(Disposer);
    }

    private void OnKitchenActorChanged(CardId cardId, double amount)
    {
        if (amount <= 0 || !_chefAreaStaffProvider.CanGoToWork.CurrentValue) return;
        if (_chefTree is { } tree)
        {
            tree.Restart();
            return;
        }
        _chefTree = Create(cardId)?.BehaviourTreeModel;
        _chefTree?.Start();
    }

    private void SetupCardActor(CardId cardId)
    {
        if (!_cards.TryGet(cardId, out var card)) return;
        card.Provider.Amount.Where(static amount => amount > 0).Take(1)
            .Subscribe((this, cardId), static (_, state) => state.Item1.Create(state.cardId)?.BehaviourTreeModel.Start())
            .AddTo(Disposer);
    }

    private ActorItem? Create(CardId cardId)
    {
        if (_cards[cardId].Provider.Rarity != CardRarity.Legendary)
        {
            _logger.Error("Tried to create an actor for {0}", cardId);
            return null;
        }
        // Placed nowhere: its first walk puts it straight at its first destination.
        var actor = _actorSpawningFactory.CreateActorStateModel(cardId, 1);
        var tree = CreateTree(cardId, actor);
        if (tree is null) return null;
        var treeModel = _behaviourModelFactory.Create(actor, tree);
        _actorViews.Show(actor, treeModel);
        var item = new ActorItem(treeModel, actor, actor);
        _actors[cardId] = item;
        return item;
    }

    private BehaviourTree? CreateTree(CardId cardId, ActorStateModel actor)
    {
        switch (cardId)
        {
            case CardId.Legendary0: return _behaviourTreeFactory.CreateHeadChefBehaviourTree(actor, actor, actor);
            case CardId.Legendary1 or CardId.Legendary2: return _behaviourTreeFactory.CreateOfficeManagerBehaviourTree(actor, actor, actor);
            case CardId.Legendary3: return _behaviourTreeFactory.CreatePowerMaintenanceBehaviourTree(actor, actor, actor);
            default:
                _logger.Error("No behaviour tree factory method setup for {0}", cardId);
                return null;
        }
    }
}
