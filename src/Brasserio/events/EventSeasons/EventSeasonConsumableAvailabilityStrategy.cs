using Brasserio.Features.EventStates;
using Brasserio.Services.Network;

namespace Brasserio.Features.EventSeasons;

/// <summary>A season package bought any number of times, on offer while the season is announced or running.</summary>
public sealed class EventSeasonConsumableAvailabilityStrategy(INetworkConnectionService network, IEventSeasonCollectionModel seasons)
    : LiveEventConsumableAvailabilityStrategy(network, seasons.MetaModel);
