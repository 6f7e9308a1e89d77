/*
 * Sets up the shared entertainment model with the second room's keys and data;
 * IEntertainment2Provider lets its controller and resolver ask for this room alone.
 */
using Brasserio.Features.Cards;
using Brasserio.Features.Components.Data;
using Brasserio.Features.Interactions;
using Brasserio.Features.Rooms;

namespace Brasserio.Features.Entertainment;

public sealed class Entertainment2RoomModel(EntertainmentRoomServices services, IEntertainment2RoomData data, IEntertainment2InteractionData interactions)
    : EntertainmentRoomModel(AreaType.Entertainment2, Interaction.Entertainment2, CardEffectType.DurationEntertainment2, services, data, interactions),
        IEntertainment2Provider;
