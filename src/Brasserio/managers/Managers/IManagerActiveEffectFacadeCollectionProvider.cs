using Brasserio.Features.Boosts;
using Brasserio.Features.Rooms;

namespace Brasserio.Features.Managers;

/// <summary>Every lookup is answered: an effect without an entry gets the collection's neutral provider.</summary>
public interface IManagerActiveEffectFacadeCollectionProvider
{
    IBoostFactorProvider this[AreaType area, ManagerActiveEffect effect] { get; }
    IBoostFactorProvider this[ManagerActiveEffect effect] { get; }
}
