/*
 * Lists the managers' game items or finds one by manager id.
 */
namespace Brasserio.Features.Managers;

public interface IManagerGameItemCollectionProvider
{
    IReadOnlyList<IManagerGameItemModifier> All { get; }
    IManagerGameItemModifier this[ManagerId id] { get; }
}
