/*
 * Stored form of the shared boost window and the slots; a new record has no slots.
 */
using Brasserio.Features.Durations.Persistence;

namespace Brasserio.Features.FriendBoosts.Persistence;

public sealed class FriendBoostCollectionSavegame
{
    public DurationSavegame BoostDurationSavegame = new();
    public List<FriendBoostSavegame> FriendBoostSavegames = new();
}
