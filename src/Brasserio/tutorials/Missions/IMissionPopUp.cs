namespace Brasserio.Features.Missions;

/// <summary>The pop-up that claims the mission to claim.</summary>
public interface IMissionPopUp;
