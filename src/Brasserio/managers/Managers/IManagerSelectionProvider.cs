using R3;

namespace Brasserio.Features.Managers;

public interface IManagerSelectionProvider
{
    /// <summary>The manager the level panel shows and the managers tab assigns.</summary>
    ReadOnlyReactiveProperty<ManagerId> SelectedId { get; }

    /// <summary>Every request to show a manager's level panel.</summary>
    Observable<ManagerId> OnOpenLevelPanel { get; }
}
