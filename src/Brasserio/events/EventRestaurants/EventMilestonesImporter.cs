using Brasserio.Services.StaticData;
using Brasserio.Services.StaticData.Tables;

namespace Brasserio.Features.EventRestaurants.Data;

public sealed class EventMilestonesImporter(EventMilestonesEntity milestones) : AbstractImporter, IEventMilestonesData
{
    private readonly int[] _ids = milestones.Params.Select(m => m.MilestoneId).ToArray();

    public int[] MilestoneIds => _ids.ToArray();
}
