/*
 * Builds one model per stored slot and lends them to friends by id. On a reload,
 * CleanStaleAttachments has to run before GetBoostModifier, because a slot still attached to a
 * departed friend is not available for reuse.
 */
using Brasserio.Features.FriendBoosts.Persistence;
using Brasserio.Packages.Injection;
using Brasserio.Packages.Logging;

namespace Brasserio.Features.FriendBoosts;

/// <summary>The savegame's boost slots, in stored order, and the stand-by slot for a friend who finds none.</summary>
public sealed class FriendBoostCollectionModel : IFriendBoostCollectionProvider, IDebugFriendBoostCollectionProvider
{
    public const string NoSlotError = "Could no find attached or free boost model for FriendId ";

    private readonly List<FriendBoostModel> _slots;
    private readonly IFriendBoostModifier _standBy;
    private readonly ILogger _logger;

    public FriendBoostCollectionModel(IFriendBoostCollectionPersistence persistence, IFactory<IFriendBoostPersistence, FriendBoostModel> slots,
        IFactory<DefaultFriendBoostModel> standBy, ILogger logger)
    {
        _slots = persistence.All.Select(slots.Create).ToList();
        _standBy = standBy.Create();
        _logger = logger;
    }

    public IFriendBoostModifier GetBoostModifier(string friendId)
    {
        // The order protects cooldowns: the friend's own slot comes first, then one that never had
        // an owner, and only then a detached one, whose old owner loses the stored rest. With
        // slots A (attached) and B (detached), asking for C takes B and overwrites its id.
        var slot = _slots.FirstOrDefault(s => s.FriendId.CurrentValue == friendId)
            ?? _slots.FirstOrDefault(s => !s.HasStoredFriendId)
            ?? _slots.FirstOrDefault(s => !s.IsAttached.CurrentValue);
        if (slot is null)
        {
            _logger.Error(NoSlotError + friendId);
            return _standBy;
        }
        slot.AttachTo(friendId);
        return slot;
    }

    public void CleanStaleAttachments(IReadOnlyCollection<string> friendIds)
    {
        foreach (var slot in _slots)
            if (!friendIds.Contains(slot.FriendId.CurrentValue)) slot.Detach();
    }

    public IReadOnlyList<IDebugFriendBoostModifier> GetAllDebug() => _slots;
}
