/*
 * Adds no members to the room contract it inherits from IEntertainmentRoomProvider.
 */
namespace Brasserio.Features.Entertainment;

public interface IEntertainment1Provider : IEntertainmentRoomProvider;
