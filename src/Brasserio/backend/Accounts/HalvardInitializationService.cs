using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Packages.ServerCalls;
using Brasserio.Services.Time;
using R3;

namespace Brasserio.Services.Halvard;

/// <summary>
/// Installs the player as soon as the backend answers: at every session start, every change of reachability and of
/// the installed flag, until it is installed. A failed installation waits for the next of these.
/// </summary>
public sealed class HalvardInitializationService : AbstractDisposableFeature, IInitializable
{
    private readonly IHalvardInstallationService _installation;
    private readonly ISessionService _sessions;
    private readonly IConnectionProvider _network;

    public HalvardInitializationService(IHalvardInstallationService installation, ISessionService sessions, IConnectionProvider network)
    {
        _installation = installation;
        _sessions = sessions;
        _network = network;
    }

    public void Initialize() =>
        Observable.Merge(_sessions.OnSessionStart, _network.IsConnected.AsUnitObservable(), _installation.IsInstalled.AsUnitObservable())
            .Subscribe(_ =>
            {
                if (_network.IsConnected.CurrentValue && !_installation.IsInstalled.CurrentValue) _installation.Install();
            })
            .AddTo(Disposer);
}
