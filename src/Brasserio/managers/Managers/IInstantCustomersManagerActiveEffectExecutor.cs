using R3;

namespace Brasserio.Features.Managers;

/// <summary>The instant customers ability: one burst signal when an assigned manager starts it.</summary>
public interface IInstantCustomersManagerActiveEffectExecutor
{
    Observable<Unit> OnSpawnCustomers { get; }
}
