using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Services.Halvard;

/// <summary>
/// No account service is reachable from this build, so nothing is installed: the id is the stored one.
/// </summary>
public sealed class HalvardInstallationService : AbstractDisposableFeature, IHalvardInstallationService
{
    private readonly ReactiveProperty<string> _orlundId;

    public HalvardInstallationService(IOrlundIdStorage storage)
    {
        _orlundId = new ReactiveProperty<string>(storage.Get().ValueOr("")).AddTo(Disposer);
    }

    public ReadOnlyReactiveProperty<string> OrlundId => _orlundId;
}
