namespace Brasserio.Features.Managers;

public interface IManagerSelectionModifier : IManagerSelectionProvider
{
    void Select(ManagerId value);

    /// <summary>Selects and tells the observers even when the manager was already selected.</summary>
    void SelectAndForceUpdate(ManagerId value);

    /// <summary>Selects the manager and opens its level panel.</summary>
    void OpenFor(ManagerId value);

    void OpenForSelected();
}
