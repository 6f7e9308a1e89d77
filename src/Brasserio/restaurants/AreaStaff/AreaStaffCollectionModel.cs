using Brasserio.Features.AreaStaff.Data;
using Brasserio.Features.AreaStaff.Persistence;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.AreaStaff;

/// <summary>The areas' staff models of the current restaurant at its tier, ordered once by daily wage.</summary>
public sealed class AreaStaffCollectionModel : AbstractDisposableFeature, IAreaStaffCollectionProvider
{
    private readonly Dictionary<StaffType, IAreaStaffModifier> _modifiers;

    public AreaStaffCollectionModel(IAllAreaStaffPersistence persistence, IStaffData staffData,
        IFactory<IAreaStaffPersistence, AreaStaffModel> factory)
    {
        var supported = staffData.SupportedStaff;
        var models = new List<AreaStaffModel>();
        foreach (var staff in persistence.AllAreaStaffPersistences.Where(p => supported.Contains(p.StaffType)))
        {
            var model = factory.Create(staff);
            model.Initialize();
            models.Add(model);
        }
        // OrderBy is stable: equal wages keep record order.
        OrderedModifiers = models.OrderBy(m => m.DailyWage.CurrentValue).ToArray<IAreaStaffModifier>();
        _modifiers = OrderedModifiers.ToDictionary(m => m.StaffType);
    }

    public IReadOnlyList<IAreaStaffModifier> OrderedModifiers { get; }

    public IAreaStaffModifier this[StaffType staffType] =>
        _modifiers.TryGetValue(staffType, out var modifier)
            ? modifier
            : throw new KeyNotFoundException($"The restaurant has no {staffType} staff at its tier");
}
