namespace Brasserio.Features.Managers;

public interface IManagerCollectionPersistence
{
    IManagerPersistence Item(ManagerId id);
    IReadOnlyList<IManagerPersistence> All { get; }
}
