using System.Numerics;

namespace Brasserio.Features.CollectibleCash;

public interface ICollectibleCashModifier : ICollectibleCashProvider
{
    /// <summary>Pays the jar's content as cash floating up from the world point, and empties the jar.</summary>
    void Collect(Vector3 position);
}
