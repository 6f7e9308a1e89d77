/*
 * Ties the amount of a manager's game item to the manager's saved progress. Two subscriptions in
 * the constructor keep the unlock rule: copies lift the level from 0, and the level lifts the
 * promotion from 0. Both write to the persistence that Level and Promotion expose, so every reader
 * sees the result.
 */
using Brasserio.Features.GameItems;
using Brasserio.Features.GameItems.Persistence;
using Brasserio.Features.Managers.Data;
using Brasserio.Features.Managers.Persistence;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Packages.Logging;
using R3;

namespace Brasserio.Features.Managers;

/// <summary>
/// The copies of one manager beside its saved level and promotion. The first copy unlocks the manager at level 1,
/// promotion 1 without being consumed; losing every copy later never locks it again.
/// </summary>
public sealed class ManagerGameItemModel : GameItemModel, IManagerGameItemModifier
{
    private readonly IManagerPersistence _manager;

    public ManagerGameItemModel(ILogger logger, IGameItemPersistence persistence, IManagerPersistence managerPersistence,
        IGameItemAmountConstraintResolver constraints, IManagersData data) : base(logger, persistence, constraints)
    {
        _manager = managerPersistence;
        // A manager item's sub type is the number of its ManagerId, so sub type 3 is
        // AndrewSteward.
        ManagerId = (ManagerId)SubType;
        Rarity = data.GetRarity(ManagerId);
        // Follows the level and not the amount, so a manager whose copies are all spent stays
        // unlocked.
        IsUnlocked = _manager.Level.Select(level => level > 0).ToReadOnlyReactiveProperty().AddTo(Disposer);

        Amount.Subscribe(amount =>
        {
            // Also runs on subscribing, so a loaded game is corrected at once. Level 0 with 2
            // copies becomes level 1; level 5 with 0 copies stays 5.
            if (_manager.Level.Value < 1) _manager.Level.Value = amount > 0 ? 1 : 0;
        }).AddTo(Disposer);
        _manager.Promotion.CombineLatest(_manager.Level, (promotion, level) => (promotion, level)).Subscribe(state =>
        {
            // Writing the promotion triggers this subscription again, but it stops there: 1 no
            // longer passes the test, and writing 0 over 0 notifies nobody.
            if (state.promotion < 1) _manager.Promotion.Value = state.level > 0 ? 1 : 0;
        }).AddTo(Disposer);
    }

    public ManagerId ManagerId { get; }
    public ManagerRarity Rarity { get; }
    public ReadOnlyReactiveProperty<int> Promotion => _manager.Promotion;
    public ReadOnlyReactiveProperty<int> Level => _manager.Level;
    public ReadOnlyReactiveProperty<bool> IsUnlocked { get; }

    /// <summary>Where the level and promotion are written (the upgrade writes through it).</summary>
    public IManagerPersistence ManagerPersistence => _manager;

    public new sealed class Factory(ILogger logger, IGameItemAmountConstraintResolver constraints, IManagersData data, IDisposer disposer)
        : IFactory<IGameItemPersistence, IManagerPersistence, ManagerGameItemModel>
    {
        public ManagerGameItemModel Create(IGameItemPersistence persistence, IManagerPersistence managerPersistence)
        {
            var model = new ManagerGameItemModel(logger, persistence, managerPersistence, constraints, data);
            model.Inject(disposer);
            return model;
        }
    }
}
