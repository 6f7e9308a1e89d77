using Brasserio.Features.Interactions;
using Brasserio.Features.Rooms;

namespace Brasserio.Features.Profilers;

/// <summary>A guest paid at an earn-cash interaction; a table's counts as the dining room's.</summary>
public sealed class EarnCashProductivityEvent(IEarnCashInteraction earnCashInteraction) : IProductivityEvent
{
    public IEarnCashInteraction EarnCashInteraction { get; } = earnCashInteraction;
    public AreaType AreaType { get; } = earnCashInteraction is IRoomProvider room ? room.AreaType : AreaType.Dining;
    public ProductivityEvent ProductivityEvent => ProductivityEvent.EarnCash;
}
