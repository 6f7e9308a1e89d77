/*
 * Sets up the shared entertainment model for the fourth room, with room data and interaction data
 * passed separately and IEntertainment4Provider as the type its resolver depends on.
 */
using Brasserio.Features.Cards;
using Brasserio.Features.Components.Data;
using Brasserio.Features.Interactions;
using Brasserio.Features.Rooms;

namespace Brasserio.Features.Entertainment;

public sealed class Entertainment4RoomModel(EntertainmentRoomServices services, IEntertainment4RoomData data, IEntertainment4InteractionData interactions)
    : EntertainmentRoomModel(AreaType.Entertainment4, Interaction.Entertainment4, CardEffectType.DurationEntertainment4, services, data, interactions),
        IEntertainment4Provider;
