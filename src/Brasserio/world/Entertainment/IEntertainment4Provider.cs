/*
 * Declares nothing beyond what IEntertainmentRoomProvider and its bases require.
 */
namespace Brasserio.Features.Entertainment;

public interface IEntertainment4Provider : IEntertainmentRoomProvider;
