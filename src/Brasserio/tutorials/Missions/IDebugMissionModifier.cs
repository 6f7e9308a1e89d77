namespace Brasserio.Features.Missions;

/// <summary>A developer's way past a mission's requirements: the mission completes as if they were met.</summary>
public interface IDebugMissionModifier
{
    void CompleteNow();
}
