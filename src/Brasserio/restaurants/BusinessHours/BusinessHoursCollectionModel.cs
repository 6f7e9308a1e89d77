using Brasserio.Features.AreaStaff;
using Brasserio.Features.GameTime;
using Brasserio.Features.Rooms;
using Brasserio.Features.Rooms.Persistence;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.BusinessHours;

/// <summary>
/// The hours of every room of the restaurant, and the rooms open now (soonest to close first) and closed now
/// (soonest to open first). A staffed room whose staff the tier does not have yet keeps no hours. Equal keys
/// keep the rooms' own order, so the lists do not flicker between equal rooms.
/// </summary>
public sealed class BusinessHoursCollectionModel : AbstractDisposableFeature, IBusinessHoursCollectionProvider, IInitializable
{
    private readonly Dictionary<AreaType, AbstractBusinessHoursModel> _areas = new();
    private readonly List<AreaType> _openAreas = new();
    private readonly List<AreaType> _closedAreas = new();
    private readonly Subject<Unit> _onSortingChanged;

    public BusinessHoursCollectionModel(IRoomsCollectionPersistence rooms, IGameTimeProvider gameTime,
        IRestaurantBusinessHoursProvider restaurant, IAreaStaffCollectionProvider staff, IDisposer disposer)
    {
        _onSortingChanged = new Subject<Unit>().AddTo(Disposer);
        // The rooms in play: a record the restaurant's data does not know stays in the savegame but keeps no hours.
        foreach (var area in rooms.All.Select(r => r.AreaType))
        {
            if (area.HasStaff() && staff.OrderedModifiers.All(m => m.StaffType != area.ToStaffType())) continue;
            var model = AreaBusinessHours.Create(area, gameTime, restaurant, staff);
            model.Inject(disposer);
            _areas.Add(area, model);
        }
    }

    public IAreaBusinessHoursProvider this[AreaType areaType] =>
        _areas.TryGetValue(areaType, out var model)
            ? (IAreaBusinessHoursProvider)model
            : throw new KeyNotFoundException($"The restaurant keeps no business hours for {areaType}");

    public IReadOnlyList<AreaType> OpenAreas => _openAreas;
    public IReadOnlyList<AreaType> ClosedAreas => _closedAreas;
    public Observable<Unit> OnSortingChanged => _onSortingChanged;

    public void Initialize()
    {
        foreach (var model in _areas.Values) model.IsOpen.Skip(1).Subscribe(this, static (_, c) => c.UpdateLists()).AddTo(Disposer);
        UpdateLists();
    }

    private void UpdateLists()
    {
        var open = _areas.Values.Where(m => m.IsOpen.CurrentValue).OrderBy(m => m.OpeningMinutes.To).Select(AreaOf);
        var closed = _areas.Values.Where(m => !m.IsOpen.CurrentValue).OrderBy(m => m.OpeningMinutes.From).Select(AreaOf);
        var changed = Replace(_openAreas, open.ToList()) | Replace(_closedAreas, closed.ToList());
        if (changed) _onSortingChanged.OnNext(Unit.Default);
    }

    private static AreaType AreaOf(AbstractBusinessHoursModel model) => ((IAreaBusinessHoursProvider)model).AreaType;

    private static bool Replace(List<AreaType> list, List<AreaType> sorted)
    {
        if (list.SequenceEqual(sorted)) return false;
        list.Clear();
        list.AddRange(sorted);
        return true;
    }
}
