using R3;

namespace Brasserio.Features.Managers;

/// <summary>The instant cash ability: while an assigned manager's ability runs it pays one jar step a second and announces each amount here.</summary>
public interface IInstantCashManagerActiveEffectExecutor
{
    Observable<double> OnTriggerFloatingCash { get; }
}
