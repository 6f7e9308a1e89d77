using Brasserio.Features.Idle;
using Brasserio.Features.Rooms;

namespace Brasserio.Features.Entertainment;

/// <summary>An entertainment room, bound under its area as this interface.</summary>
public interface IEntertainmentRoomProvider : IRoomProvider, IBaseIncomeAmountProvider, IEntertainmentProvider;
