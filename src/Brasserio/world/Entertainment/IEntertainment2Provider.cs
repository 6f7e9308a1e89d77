/*
 * Carries just the inherited IEntertainmentRoomProvider members, under a separate type.
 */
namespace Brasserio.Features.Entertainment;

public interface IEntertainment2Provider : IEntertainmentRoomProvider;
