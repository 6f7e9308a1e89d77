/*
 * A distinct interface type whose whole contract comes from IEntertainmentRoomProvider.
 */
namespace Brasserio.Features.Entertainment;

public interface IEntertainment3Provider : IEntertainmentRoomProvider;
