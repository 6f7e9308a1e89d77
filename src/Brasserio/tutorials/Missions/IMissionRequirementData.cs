namespace Brasserio.Features.Missions.Data;

/// <summary>The requirement rows of the regular missions of the current restaurant and tier.</summary>
public interface IMissionRequirementData : IObjectiveRequirementData;
