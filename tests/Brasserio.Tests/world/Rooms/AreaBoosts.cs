/*
 * Supplies room models with boosts that a test can change while the model is alive. Get hands out
 * the same Income and Speed objects on each call, so a new value set on either reaches a model
 * built earlier.
 */
using Brasserio.Features.Boosts;
using Brasserio.Features.Rooms;
using Brasserio.Tests.Economy.Boosts;

namespace Brasserio.Tests.World.Rooms;

/// <summary>A room's boosts the test sets: a temporary income boost and a permanent staff-speed one, neutral to begin with.</summary>
public sealed class AreaBoosts : IBoostResolver
{
    public FakeBoost Income { get; } = FakeBoost.Temporary(1);
    public FakeBoost Speed { get; } = FakeBoost.Permanent(1);

    public IBoostFactorProvider GetDefault() => FakeBoost.Permanent(1);

    public IBoostFactorProvider[] Get(AreaType area, BoostEffectType effect) => effect switch
    {
        BoostEffectType.Income => [Income],
        BoostEffectType.EmployeeSpeed => [Speed],
        _ => [],
    };

    /// <summary>
    /// The requested factor type is ignored: a boost keeps the kind it was created with.
    /// </summary>
    public IBoostFactorProvider[] Get(AreaType area, BoostEffectType effect, BoostFactorAdapter.FactorType asType) => Get(area, effect);
    /// <summary>
    /// Lookups without an area find nothing, so a test's boosts act only through the area
    /// overloads.
    /// </summary>
    public IBoostFactorProvider[] Get(BoostEffectType effect) => [];
    public IBoostFactorProvider[] Get(BoostEffectType effect, BoostFactorAdapter.FactorType asType) => [];
    public IBoostFactorProvider[] ToFactorType(IEnumerable<IBoostFactorProvider> providers, BoostFactorAdapter.FactorType factorType) => providers.ToArray();
}
