using Brasserio.Services.StaticData;
using Brasserio.Services.StaticData.Tables;

namespace Brasserio.Features.Stars.Data;

public sealed class StarMissionsImporter(StarMissionsEntity missions) : AbstractImporter, IStarMissionData
{
    private readonly int[] _ids = missions.Params.Select(m => m.MissionId).ToArray();

    public int[] MissionIds => _ids.ToArray();
}
