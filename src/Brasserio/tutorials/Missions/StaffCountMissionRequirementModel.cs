/*
 * Completes a mission requirement once enough staff of one type are hired. The constructor turns a
 * staff type that can't be watched into the base class's Unanswerable exception, and
 * SetupSubscriptions then watches the hired count.
 */
using Brasserio.Features.AreaStaff;
using Brasserio.Features.Missions.Data;
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.Missions;

/// <summary>Enough hired staff of the type <c>SubType</c>: <c>RequiredValue</c> of them.</summary>
public sealed class StaffCountMissionRequirementModel : MissionRequirementModel
{
    private readonly IAreaStaffProvider _areaStaffProvider;

    public StaffCountMissionRequirementModel(int requirementId, IObjectiveRequirementData data, IAreaStaffCollectionProvider staff) : base(requirementId, data)
    {
        if (!Enum.IsDefined((StaffType)SubType)) throw Unanswerable($"{SubType} is no staff type");
        // A defined staff type may still be missing from this restaurant, so the failed lookup is
        // rethrown with the reason.
        try
        {
            _areaStaffProvider = staff[(StaffType)SubType];
        }
        catch (KeyNotFoundException)
        {
            throw Unanswerable($"the restaurant has no {(StaffType)SubType} at this tier");
        }
    }

    /// <summary>
    /// With a RequiredValue of 3, a count of 2 does nothing and 3 or more calls Complete; a later
    /// drop undoes nothing here.
    /// </summary>
    public override void SetupSubscriptions() =>
        Subscriptions.Disposable = _areaStaffProvider.HiredStaff.Subscribe(hired => { if (hired >= RequiredValue) Complete(); });

    public sealed class Factory(IAreaStaffCollectionProvider staff, IDisposer disposer)
    {
        public IMissionRequirementModifier Create(int requirementId, IObjectiveRequirementData data) =>
            MissionRequirementFactories.Owned(new StaffCountMissionRequirementModel(requirementId, data, staff), disposer);
    }
}
