/*
 * Joins the restaurant-wide and room boosts of a stat into one array that a BoostableValue can
 * take. The overloads with a factor type first collect the plain providers, then wrap each in an
 * adapter that forces its direction.
 */
using Brasserio.Features.Rooms;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.Boosts;

public sealed class BoostResolver(
    IGlobalBoostResolver global,
    IAreaBoostResolver area,
    IFactory<IBoostFactorProvider, BoostFactorAdapter.FactorType, BoostFactorAdapter> adapters) : IBoostResolver
{
    private readonly IBoostFactorProvider _default = new DefaultPermanentBoostFactorModel();

    public IBoostFactorProvider GetDefault() => _default;

    /// <summary>
    /// Global providers come first. A side without a boost still adds its neutral provider, so
    /// PowerCost gives two entries, of which only the room's passive effect can change the value.
    /// </summary>
    public IBoostFactorProvider[] Get(AreaType areaType, BoostEffectType effect) => [.. global.Get(effect), .. area.Get(areaType, effect)];

    public IBoostFactorProvider[] Get(AreaType areaType, BoostEffectType effect, BoostFactorAdapter.FactorType asType) =>
        ToFactorType(Get(areaType, effect), asType);

    public IBoostFactorProvider[] Get(BoostEffectType effect) => global.Get(effect);

    public IBoostFactorProvider[] Get(BoostEffectType effect, BoostFactorAdapter.FactorType asType) => ToFactorType(Get(effect), asType);

    // Adapters are not cached: each consumer gets its own.
    public IBoostFactorProvider[] ToFactorType(IEnumerable<IBoostFactorProvider> providers, BoostFactorAdapter.FactorType factorType) =>
        providers.Select(p => (IBoostFactorProvider)adapters.Create(p, factorType)).ToArray();
}
