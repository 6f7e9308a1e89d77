using Brasserio.Features.Boosts;
using Brasserio.Features.Rooms;

namespace Brasserio.Features.Managers;

/// <summary>Every lookup is answered: an effect without an entry gets the collection's neutral provider.</summary>
public interface IManagerPassiveEffectFacadeCollectionProvider
{
    IBoostFactorProvider this[AreaType area, ManagerPassiveEffect effect] { get; }
}
