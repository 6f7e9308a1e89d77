using R3;

namespace Brasserio.Features.Managers;

/// <summary>Stands for the managers' instant cash effect until managers are built: it never fires.</summary>
public sealed class NoInstantCashManagerEffect : IInstantCashManagerActiveEffectExecutor
{
    public Observable<double> OnTriggerFloatingCash => Observable.Never<double>();
}
