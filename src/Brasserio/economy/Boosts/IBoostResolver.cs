using Brasserio.Features.Rooms;

namespace Brasserio.Features.Boosts;

/// <summary>The standard providers of a stat, globally or for one room; every call returns a new array.</summary>
public interface IBoostResolver
{
    IBoostFactorProvider GetDefault();
    IBoostFactorProvider[] Get(AreaType area, BoostEffectType effect);
    IBoostFactorProvider[] Get(AreaType area, BoostEffectType effect, BoostFactorAdapter.FactorType asType);
    IBoostFactorProvider[] Get(BoostEffectType effect);
    IBoostFactorProvider[] Get(BoostEffectType effect, BoostFactorAdapter.FactorType asType);
    IBoostFactorProvider[] ToFactorType(IEnumerable<IBoostFactorProvider> providers, BoostFactorAdapter.FactorType factorType);
}
