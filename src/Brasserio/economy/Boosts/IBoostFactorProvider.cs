using R3;

namespace Brasserio.Features.Boosts;

/// <summary>One source of a boost. A factor of 1 means no effect, above 1 raises and below 1 lowers.</summary>
public interface IBoostFactorProvider
{
    BoostFactorType BoostFactorType { get; }

    /// <summary>Replays the current factor to every new subscriber.</summary>
    ReadOnlyReactiveProperty<double> Factor { get; }
}
