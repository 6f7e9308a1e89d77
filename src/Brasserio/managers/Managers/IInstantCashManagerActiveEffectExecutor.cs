using R3;

namespace Brasserio.Features.Managers;

/// <summary>The managers' instant cash effect: it pays one jar step and then announces the amount here.</summary>
public interface IInstantCashManagerActiveEffectExecutor
{
    Observable<double> OnTriggerFloatingCash { get; }
}
