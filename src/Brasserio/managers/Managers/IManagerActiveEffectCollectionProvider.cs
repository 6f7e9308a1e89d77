/*
 * Gives access to the active ability modifiers, as a list or by manager.
 */
namespace Brasserio.Features.Managers;

public interface IManagerActiveEffectCollectionProvider
{
    IReadOnlyList<IManagerActiveEffectModifier> All { get; }
    IManagerActiveEffectModifier this[ManagerId id] { get; }
}
