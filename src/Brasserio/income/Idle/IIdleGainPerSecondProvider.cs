using R3;

namespace Brasserio.Features.Idle;

/// <summary>What one earning area gains per real second in the steady state.</summary>
public interface IIdleGainPerSecondProvider
{
    /// <summary>Without the idle income boost: what offline earnings are paid from.</summary>
    ReadOnlyReactiveProperty<double> IdleGainPerSecond { get; }

    /// <summary>Times the idle income boost.</summary>
    ReadOnlyReactiveProperty<double> BoostedIdleGainPerSecond { get; }
}
