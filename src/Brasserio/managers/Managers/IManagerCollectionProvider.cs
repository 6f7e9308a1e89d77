namespace Brasserio.Features.Managers;

public interface IManagerCollectionProvider
{
    /// <summary>In the order of the manager game items.</summary>
    IReadOnlyList<IManagerFacade> All { get; }

    IManagerFacade this[ManagerId id] { get; }

    bool Contains(ManagerId id);
}
