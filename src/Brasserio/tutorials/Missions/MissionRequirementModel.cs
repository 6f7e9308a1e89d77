using Brasserio.Features.Missions.Data;
using Brasserio.Features.Rooms;
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.Missions;

/// <summary>
/// The part every requirement kind shares: its row, read once, and its completion flag. The flag is not stored: after a
/// restart each kind finds its state again when its mission sets it up.
/// </summary>
public abstract class MissionRequirementModel : AbstractDisposableFeature, IMissionRequirementModifier
{
    private readonly ReactiveProperty<bool> _isCompleted;

    protected MissionRequirementModel(int requirementId, IObjectiveRequirementData data)
    {
        RequirementId = requirementId;
        MissionId = data.GetMissionId(requirementId);
        MissionRequirementType = data.GetMissionRequirementType(requirementId);
        AreaType = data.GetAreaType(requirementId);
        IsAreaRelated = data.GetIsAreaRelated(requirementId);
        SubType = data.GetSubType(requirementId);
        RequiredValue = data.GetRequiredValue(requirementId);
        _isCompleted = new ReactiveProperty<bool>(false).AddTo(Disposer);
        Subscriptions = new SerialDisposable().AddTo(Disposer);
    }

    public int RequirementId { get; }
    public int MissionId { get; }
    public virtual ReadOnlyReactiveProperty<bool> IsCompleted => _isCompleted;
    public virtual AreaType AreaType { get; }
    public virtual bool IsAreaRelated { get; }
    public virtual MissionRequirementType MissionRequirementType { get; }
    public virtual int SubType { get; }
    public virtual int RequiredValue { get; }

    /// <summary>Holds what the last <see cref="SetupSubscriptions"/> set up.</summary>
    protected SerialDisposable Subscriptions { get; }

    public abstract void SetupSubscriptions();

    protected void Complete() => _isCompleted.Value = true;

    /// <summary>For the lookups of a kind's constructor: a row the restaurant cannot answer names itself.</summary>
    protected InvalidDataException Unanswerable(string what) =>
        new($"Mission {MissionId}, requirement {RequirementId} ({MissionRequirementType}): {what}.");
}
