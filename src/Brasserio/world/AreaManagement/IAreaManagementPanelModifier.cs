using Brasserio.Features.Rooms;
using Brasserio.Packages.ValueHelpers;

namespace Brasserio.Features.AreaManagement;

public interface IAreaManagementPanelModifier : IAreaManagementPanelProvider
{
    void SetArea(AreaType areaType);
    void SetHasStaff(bool value);

    /// <summary>Stored without notice; the panel reads it when it shows the area's staff.</summary>
    void SetShiftRangeMinutes(ReadOnlyRange<float> value);

    void SetAreaEffects(IReadOnlyDictionary<AreaInformationType, double> effects);

    /// <summary>Notifies even when the value is unchanged.</summary>
    void SetIsOpen(bool open);

    /// <summary>Asks for the panel once its area is set; the panel's controller opens itself.</summary>
    void AskToOpen();
}
