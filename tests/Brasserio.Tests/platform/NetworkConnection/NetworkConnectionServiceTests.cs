/*
 * Checks that the network service turns a polled probe into two streams, the reachability state
 * and an online flag, which speak up only on a change. The fake probe is set by hand, and `Tick`
 * stands for one frame in which the service reads it. Subscriptions and service share one
 * disposer, released after the test.
 */
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Network;
using Brasserio.Services.Network;
using R3;

namespace Brasserio.Tests.Platform.Network;

public sealed class NetworkConnectionServiceTests : IDisposable
{
    private readonly Disposer _disposer = new(null, DisposerType.Project);
    private readonly FakeProbe _probe = new() { Current = NetworkReachability.ReachableByLocalNetwork };

    public void Dispose() => _disposer.Dispose();

    private NetworkConnectionService Create() => new(_probe, _disposer);

    [Fact]
    public void Moving_from_a_local_network_to_mobile_data_changes_the_state_but_not_the_online_flag()
    {
        var service = Create();
        var states = new List<NetworkReachability>();
        var online = new List<bool>();
        service.NetworkState.Subscribe(states.Add).AddTo(_disposer);
        service.IsConnected.Subscribe(online.Add).AddTo(_disposer);

        _probe.Current = NetworkReachability.ReachableByCarrierData;
        service.Tick();
        // The probe has not moved since the last tick, so a repeated value would show as an extra
        // entry in the lists.
        service.Tick();

        Assert.Equal([NetworkReachability.ReachableByLocalNetwork, NetworkReachability.ReachableByCarrierData], states);
        Assert.Equal([true], online);
    }

    [Fact]
    public void Going_offline_is_told_once_on_the_next_frame()
    {
        var service = Create();
        var online = new List<bool>();
        // A new subscriber is given the current value, here `true`, at once; skipping it leaves
        // the changes.
        service.IsConnected.Skip(1).Subscribe(online.Add).AddTo(_disposer);

        _probe.Current = NetworkReachability.NotReachable;
        Assert.Empty(online);
        service.Tick();
        service.Tick();

        Assert.Equal([false], online);
    }

    [Fact]
    public void A_subscriber_arriving_while_offline_hears_false_at_once()
    {
        _probe.Current = NetworkReachability.NotReachable;
        var service = Create();
        // Null marks "nothing heard": `Assert.False` fails on null too, so a silent stream cannot
        // pass.
        bool? heard = null;

        service.IsConnected.Subscribe(value => heard = value).AddTo(_disposer);

        Assert.False(heard);
    }

    private sealed class FakeProbe : INetworkReachabilityProbe
    {
        public NetworkReachability Current { get; set; }
    }
}
