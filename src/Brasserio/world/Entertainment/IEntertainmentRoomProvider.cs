using Brasserio.Features.Idle;
using Brasserio.Features.Rooms;

namespace Brasserio.Features.Entertainment;

/// <summary>What the four entertainment rooms share; each room's own interface extends it.</summary>
public interface IEntertainmentRoomProvider : IRoomProvider, IBaseIncomeAmountProvider, IEntertainmentProvider;
