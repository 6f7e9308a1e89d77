namespace Brasserio.Features.Missions;

/// <summary>The pop-up that claims a reached star mission.</summary>
public interface IStarMissionPopUp;
