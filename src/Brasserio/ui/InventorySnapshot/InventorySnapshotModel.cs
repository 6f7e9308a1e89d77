using Brasserio.Features.Currencies;
using Brasserio.Features.GameItems;
using Brasserio.Features.GameItems.Data;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Packages.Reactive;
using Brasserio.Services.SceneManagement;
using R3;

namespace Brasserio.Features.InventorySnapshot;

/// <summary>
/// Sends what the player owns when the game scope starts, at most once per app session, and again whenever an
/// event-exclusive item gets its first unit.
/// </summary>
public sealed class InventorySnapshotModel(
    IInventorySnapshotEventBus bus,
    IGameItemCollectionProvider items,
    ICashProvider cash,
    IGemProvider gems,
    IGameItemData data) : AbstractDisposableFeature, IInitializable
{
    // After the game-scene start, so the session service has already counted this start's session: otherwise
    // that session's start would clear the flag just set, and the next restaurant switch would send again.
    public const int InitializePriority = GameSceneStartInitializer.Priority + 1;

    public void Initialize()
    {
        bus.PublishThrottled(GetInventorySnapshotPayload());
        foreach (var item in items.Providers.Where(i => data.IsEventExclusiveItem(i.Id)))
            item.HasAny.IfSwitchedToTrue().Subscribe(_ => bus.Publish(GetInventorySnapshotPayload())).AddTo(Disposer);
    }

    public InventorySnapshotEventPayload GetInventorySnapshotPayload() => new(
        InventorySnapshotFactory.Create(items.Providers)
            .Append(InventorySnapshotFactory.CreateInventoryItem(data.CashGameItemId, cash.Amount.CurrentValue))
            .Append(InventorySnapshotFactory.CreateInventoryItem(data.GemsGameItemId, gems.Amount.CurrentValue))
            .Where(item => item.Amount > 0)
            .ToArray());
}
