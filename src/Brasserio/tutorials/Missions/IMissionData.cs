namespace Brasserio.Features.Missions.Data;

/// <summary>The regular missions of the current restaurant and tier.</summary>
public interface IMissionData : IObjectiveData;
