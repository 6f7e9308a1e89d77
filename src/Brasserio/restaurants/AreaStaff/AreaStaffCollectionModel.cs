using Brasserio.Features.AreaStaff.Data;
using Brasserio.Features.AreaStaff.Persistence;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Packages.Logging;

namespace Brasserio.Features.AreaStaff;

/// <summary>The areas' staff models of the current restaurant at its tier, ordered once by daily wage.</summary>
public sealed class AreaStaffCollectionModel : AbstractDisposableFeature, IAreaStaffCollectionProvider
{
    private readonly Dictionary<StaffType, IAreaStaffModifier> _modifiers;

    public AreaStaffCollectionModel(IAllAreaStaffPersistence persistence, IStaffData staffData,
        IFactory<IAreaStaffPersistence, AreaStaffModel> factory, ILogger logger)
    {
        var supported = staffData.SupportedStaff;
        var models = new List<AreaStaffModel>();
        foreach (var staff in FirstOfEachType(persistence, logger).Where(p => supported.Contains(p.StaffType)).Concat(MissingRecords(persistence, staffData, logger)))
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

    // A damaged savegame may list a staff type twice; two models of one type would stop the restaurant from starting.
    // The first record is played and the next save drops the others.
    private static List<IAreaStaffPersistence> FirstOfEachType(IAllAreaStaffPersistence persistence, ILogger logger)
    {
        var seen = new HashSet<StaffType>(EnumEquality<StaffType>.Instance);
        var first = new List<IAreaStaffPersistence>();
        foreach (var staff in persistence.AllAreaStaffPersistences)
        {
            if (seen.Add(staff.StaffType)) first.Add(staff);
            else logger.Error($"[Staff] The savegame held a second record of the {staff.StaffType} staff; the first was kept.");
        }
        var recorded = new HashSet<StaffType>(EnumEquality<StaffType>.Instance);
        persistence.Savegame.AllAreaStaffSavegames.RemoveAll(record => !recorded.Add(record.StaffType));
        return first;
    }

    // A savegame written before a staff type existed has no record of it; the rooms that need it would not start.
    private IEnumerable<IAreaStaffPersistence> MissingRecords(IAllAreaStaffPersistence persistence, IStaffData staffData, ILogger logger)
    {
        foreach (var type in staffData.SupportedStaff.Where(t => persistence.AllAreaStaffPersistences.All(p => p.StaffType != t)).ToArray())
        {
            logger.Warning($"[Staff] The savegame held no record of the {type} staff; one was made with the minimum staff.");
            var record = new AreaStaffSavegame { StaffType = type, CurrentStaffCount = staffData.MinStaff(type) };
            persistence.Savegame.AllAreaStaffSavegames.Add(record);
            var staff = new AreaStaffPersistence(record);
            Disposer.Add(staff);
            yield return staff;
        }
    }

    public IAreaStaffModifier this[StaffType staffType] =>
        _modifiers.TryGetValue(staffType, out var modifier)
            ? modifier
            : throw new KeyNotFoundException($"The restaurant has no {staffType} staff at its tier");
}
