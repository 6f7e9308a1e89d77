namespace Brasserio.Features.Idle;

public interface IIdleBoostProvider
{
    /// <summary>The extra income share (0: none) of the boosts that ran during an idle span of that many seconds from the last session's end.</summary>
    double GetEffectiveBoostFactor(double idleSeconds);
}
