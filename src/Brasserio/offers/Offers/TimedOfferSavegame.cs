/*
 * Stores one timed offer: its package id and the record of its duration.
 */
using Brasserio.Features.Durations.Persistence;
using Brasserio.Features.IapPackages;

namespace Brasserio.Features.Offers.Persistence;

public sealed class TimedOfferSavegame
{
    public IapId IapId;
    public DurationSavegame DurationSavegame = new();
}
