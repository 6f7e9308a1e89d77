/*
 * Holds what the panel shows about the area being managed, and whether the panel is open. Setters
 * write the values and observers follow them through read-only properties, except for the shift
 * range, which is a plain value to be read when needed. A request to open travels separately:
 * AskToOpen fires the subject, the panel controller listens to it, and the controller reports the
 * result through SetIsOpen.
 */
using Brasserio.Features.Rooms;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.ValueHelpers;
using R3;

namespace Brasserio.Features.AreaManagement;

public sealed class AreaManagementPanelModel : AbstractDisposableFeature, IAreaManagementPanelModifier
{
    private readonly ReactiveProperty<AreaType> _areaType;
    private readonly ReactiveProperty<bool> _hasStaff;
    private readonly ReactiveProperty<bool> _isOpen;
    private readonly ReactiveProperty<IReadOnlyDictionary<AreaInformationType, double>> _areaEffects;
    private readonly Subject<Unit> _openAsked;

    public AreaManagementPanelModel()
    {
        _areaType = new ReactiveProperty<AreaType>(0, EnumEquality<AreaType>.Instance).AddTo(Disposer);
        _hasStaff = new ReactiveProperty<bool>(false).AddTo(Disposer);
        // Without a comparer the property publishes on every set, even when the value is the same
        // as before; the staff flag above publishes real changes alone.
        _isOpen = new ReactiveProperty<bool>(false, equalityComparer: null).AddTo(Disposer);
        _areaEffects = new ReactiveProperty<IReadOnlyDictionary<AreaInformationType, double>>(
            new Dictionary<AreaInformationType, double>(EnumEquality<AreaInformationType>.Instance), equalityComparer: null).AddTo(Disposer);
        _openAsked = new Subject<Unit>().AddTo(Disposer);
    }

    /// <summary>
    /// Changing it notifies nobody, so readers take it together with some other signal, such as the
    /// clock.
    /// </summary>
    public ReadOnlyRange<float> ShiftRangeMinutes { get; private set; }
    public ReadOnlyReactiveProperty<AreaType> AreaType => _areaType;
    public ReadOnlyReactiveProperty<bool> HasStaff => _hasStaff;
    public ReadOnlyReactiveProperty<IReadOnlyDictionary<AreaInformationType, double>> AreaEffects => _areaEffects;
    public ReadOnlyReactiveProperty<bool> IsOpen => _isOpen;
    public Observable<Unit> OnOpenAsked => _openAsked;

    /// <summary>
    /// Leaves IsOpen untouched, and the subject stores nothing: the request reaches whoever is
    /// subscribed at that moment.
    /// </summary>
    public void AskToOpen() => _openAsked.OnNext(Unit.Default);

    public void SetArea(AreaType areaType) => _areaType.Value = areaType;
    public void SetHasStaff(bool value) => _hasStaff.Value = value;
    public void SetShiftRangeMinutes(ReadOnlyRange<float> value) => ShiftRangeMinutes = value;
    public void SetIsOpen(bool open) => _isOpen.Value = open;

    // A copy: the caller's dictionary keeps changing with its area.
    public void SetAreaEffects(IReadOnlyDictionary<AreaInformationType, double> effects) =>
        _areaEffects.Value = effects.ToDictionary(e => e.Key, e => e.Value);
}
