using R3;

namespace Brasserio.Features.Idle;

public interface IIdleCashConstraintsProvider
{
    /// <summary>The factor of the idle rates by the current restaurant's stars progress.</summary>
    ReadOnlyReactiveProperty<double> IdleFactor { get; }
}
