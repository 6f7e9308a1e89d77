/*
 * Gives access to the managers' upgrades, by id or all together.
 */
namespace Brasserio.Features.Managers;

public interface IManagerUpgradeCollectionProvider
{
    IEnumerable<IManagerUpgradeModifier> All { get; }
    IManagerUpgradeModifier this[ManagerId id] { get; }
}
