namespace Brasserio.Features.Managers.Persistence;

public interface IManagerCollectionPersistence
{
    /// <summary>The persistence of one manager.</summary>
    IManagerPersistence Item(ManagerId id);

    IReadOnlyList<IManagerPersistence> All { get; }
}
