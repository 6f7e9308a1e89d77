using R3;

namespace Brasserio.Features.Management;

public interface IManagementPanelProvider
{
    /// <summary>Some room or table can be bought now; right from the game scope's start, opened or not.</summary>
    ReadOnlyReactiveProperty<bool> IsAnyUnlockAvailable { get; }

    Observable<Unit> OnClosePanel { get; }
}
