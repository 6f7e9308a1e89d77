/*
 * Stored form of one slot; a blank id marks it as free.
 */
using Brasserio.Features.Durations.Persistence;

namespace Brasserio.Features.FriendBoosts.Persistence;

public sealed class FriendBoostSavegame
{
    public string FriendId = string.Empty;
    public DurationSavegame CooldownSavegame = new();
}
