/*
 * Gives star mission requirements their own type without adding any members.
 */
using Brasserio.Features.Missions.Data;

namespace Brasserio.Features.Stars.Data;

public interface IStarMissionRequirementData : IObjectiveRequirementData;
