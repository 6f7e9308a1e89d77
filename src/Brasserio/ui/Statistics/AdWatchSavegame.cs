/*
 * Stores one watched ad: its location and its UTC time in ticks.
 */
using Brasserio.Features.RewardedVideos;

namespace Brasserio.Features.Statistics.Persistence;

public sealed class AdWatchSavegame
{
    public AdLocation AdLocation;
    public long WatchedAtUtc;
}
