using Brasserio.Features.Boosts;

namespace Brasserio.Features.Managers;

/// <summary>What the boost resolvers get for one active ability: the factor of the managers that have it.</summary>
public interface IManagerActiveEffectFacade : IBoostFactorProvider
{
    ManagerActiveEffect Effect { get; }
}
