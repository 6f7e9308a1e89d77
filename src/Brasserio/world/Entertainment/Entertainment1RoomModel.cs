/*
 * Sets up the shared entertainment model for the first room; the area, interaction and card
 * duration effect passed to the base must name the same room.
 */
using Brasserio.Features.Cards;
using Brasserio.Features.Components.Data;
using Brasserio.Features.Interactions;
using Brasserio.Features.Rooms;

namespace Brasserio.Features.Entertainment;

public sealed class Entertainment1RoomModel(EntertainmentRoomServices services, IEntertainment1RoomData data, IEntertainment1InteractionData interactions)
    : EntertainmentRoomModel(AreaType.Entertainment1, Interaction.Entertainment1, CardEffectType.DurationEntertainment1, services, data, interactions),
        IEntertainment1Provider;
