/*
 * Checks that NetworkConnectionProvider turns a polled reachability into an observable yes or no.
 * The tests own both inputs: _frames stands for the frame clock and _probe for the network state.
 * A test changes the probe, pushes a frame and then looks at IsConnected or at the values a
 * subscriber has collected. xUnit creates a new instance of the class for each test, so frames and
 * read counts do not carry over.
 */
using Brasserio.Packages.Network;
using R3;

namespace Brasserio.Tests.Core.Network;

public class NetworkConnectionProviderTests
{
    private readonly Subject<Unit> _frames = new();
    private readonly FakeProbe _probe = new();

    [Theory]
    [InlineData(NetworkReachability.NotReachable, false)]
    [InlineData(NetworkReachability.ReachableByCarrierData, true)]
    [InlineData(NetworkReachability.ReachableByLocalNetwork, true)]
    public void Starts_from_the_reachability_at_construction(NetworkReachability reachability, bool connected)
    {
        _probe.Current = reachability;

        using var provider = new NetworkConnectionProvider(_frames, _probe);

        Assert.Equal(connected, provider.IsConnected.CurrentValue);
    }

    [Fact]
    public void Flight_mode_turns_the_connection_off_on_the_next_frame()
    {
        using var provider = new NetworkConnectionProvider(_frames, _probe);
        var seen = new List<bool>();
        // Subscribing delivers the current value straight away, which is why the expected
        // sequences begin with true before any frame.
        provider.IsConnected.Subscribe(seen.Add);

        _probe.Current = NetworkReachability.NotReachable;
        // Still true, because the provider looks at the probe only when a frame arrives.
        Assert.True(provider.IsConnected.CurrentValue);
        _frames.OnNext(Unit.Default);

        Assert.False(provider.IsConnected.CurrentValue);
        Assert.Equal(new[] { true, false }, seen);
    }

    /// <summary>
    /// The switch from local network to carrier data changes the reachability but not whether there
    /// is a connection, so three frames add nothing to the initial true.
    /// </summary>
    [Fact]
    public void Only_changes_of_connectedness_are_published()
    {
        using var provider = new NetworkConnectionProvider(_frames, _probe);
        var seen = new List<bool>();
        provider.IsConnected.Subscribe(seen.Add);

        _frames.OnNext(Unit.Default);
        _probe.Current = NetworkReachability.ReachableByCarrierData;
        _frames.OnNext(Unit.Default);
        _frames.OnNext(Unit.Default);

        Assert.Equal(new[] { true }, seen);
    }

    [Fact]
    public void A_disposed_provider_stops_polling()
    {
        var provider = new NetworkConnectionProvider(_frames, _probe);
        provider.Dispose();

        _probe.Current = NetworkReachability.NotReachable;
        _frames.OnNext(Unit.Default);

        // Only the construction read the probe.
        Assert.Equal(1, _probe.Reads);
    }

    /// <summary>
    /// Counts reads of Current, so a test can prove that polling has stopped; setting the value is
    /// not counted. It starts as connected through the local network.
    /// </summary>
    private sealed class FakeProbe : INetworkReachabilityProbe
    {
        private NetworkReachability _current = NetworkReachability.ReachableByLocalNetwork;

        public int Reads { get; private set; }

        public NetworkReachability Current
        {
            get
            {
                Reads++;
                return _current;
            }
            set => _current = value;
        }
    }
}
