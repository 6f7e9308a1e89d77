using Brasserio.Features.Rooms;
using Brasserio.Packages.ValueHelpers;
using R3;

namespace Brasserio.Features.AreaManagement;

/// <summary>The one area the management panel shows.</summary>
public interface IAreaManagementPanelProvider
{
    ReadOnlyRange<float> ShiftRangeMinutes { get; }
    ReadOnlyReactiveProperty<AreaType> AreaType { get; }
    ReadOnlyReactiveProperty<bool> HasStaff { get; }

    /// <summary>The area's effects in the order they were given.</summary>
    ReadOnlyReactiveProperty<IReadOnlyDictionary<AreaInformationType, double>> AreaEffects { get; }

    ReadOnlyReactiveProperty<bool> IsOpen { get; }

    Observable<Unit> OnOpenAsked { get; }
}
