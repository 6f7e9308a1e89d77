using Brasserio.Features.Boosts;
using Brasserio.Features.Rooms;

namespace Brasserio.Features.Managers;

/// <summary>What the area resolver gets for one passive ability in one area: the factor of the manager assigned there.</summary>
public interface IManagerPassiveEffectFacade : IBoostFactorProvider
{
    AreaType Area { get; }
    ManagerPassiveEffect Effect { get; }
}
