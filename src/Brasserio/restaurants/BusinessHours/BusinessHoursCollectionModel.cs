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
    private readonly Dictionary<AreaType, AbstractBusinessHoursModel> _areas = new(EnumEquality<AreaType>.Instance);
    private readonly List<AreaType> _openAreas = new();
    private readonly List<AreaType> _closedAreas = new();
    private readonly Subject<Unit> _onSortingChanged;
    // The rooms in their own order, and room to sort in: the lists are sorted again whenever a room opens or closes.
    private readonly AbstractBusinessHoursModel[] _models;
    private readonly List<AreaType> _sorted = new();
    private readonly List<int> _keys = new();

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
        _models = [.. _areas.Values];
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
        var changed = Sort(open: true, _openAreas) | Sort(open: false, _closedAreas);
        if (changed) _onSortingChanged.OnNext(Unit.Default);
    }

    // The open rooms by their closing minute, the closed ones by their opening minute; an insertion sort keeps equal keys
    // in the rooms' own order.
    private bool Sort(bool open, List<AreaType> list)
    {
        _sorted.Clear();
        _keys.Clear();
        foreach (var model in _models)
        {
            if (model.IsOpen.CurrentValue != open) continue;
            var key = open ? model.OpeningMinutes.To : model.OpeningMinutes.From;
            var area = AreaOf(model);
            _keys.Add(key);
            _sorted.Add(area);
            var at = _keys.Count - 1;
            for (; at > 0 && _keys[at - 1] > key; at--)
            {
                _keys[at] = _keys[at - 1];
                _sorted[at] = _sorted[at - 1];
            }
            _keys[at] = key;
            _sorted[at] = area;
        }
        return Replace(list, _sorted);
    }

    private static AreaType AreaOf(AbstractBusinessHoursModel model) => ((IAreaBusinessHoursProvider)model).AreaType;

    private static bool Replace(List<AreaType> list, List<AreaType> sorted)
    {
        if (list.Count == sorted.Count)
        {
            var same = true;
            for (var i = 0; i < list.Count && same; i++) same = list[i] == sorted[i];
            if (same) return false;
        }
        list.Clear();
        list.AddRange(sorted);
        return true;
    }
}
