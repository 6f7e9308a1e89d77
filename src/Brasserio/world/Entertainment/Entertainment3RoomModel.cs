/*
 * Sets up the shared entertainment model for the third room, whose card effect is
 * DurationEntertainment3, so the duration key differs from the other rooms' keys.
 */
using Brasserio.Features.Cards;
using Brasserio.Features.Components.Data;
using Brasserio.Features.Interactions;
using Brasserio.Features.Rooms;

namespace Brasserio.Features.Entertainment;

public sealed class Entertainment3RoomModel(EntertainmentRoomServices services, IEntertainment3RoomData data, IEntertainment3InteractionData interactions)
    : EntertainmentRoomModel(AreaType.Entertainment3, Interaction.Entertainment3, CardEffectType.DurationEntertainment3, services, data, interactions),
        IEntertainment3Provider;
