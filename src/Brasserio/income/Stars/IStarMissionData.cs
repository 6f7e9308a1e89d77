namespace Brasserio.Features.Stars.Data;

public interface IStarMissionData
{
    int[] MissionIds { get; }
}
