/*
 * Counts the link requests that reach the server while connection, installation and sign-in come
 * about in different orders. The server is shared by the class, but each test gets its own kit,
 * identity folder and device, built in the constructor and torn down in Dispose.
 */
using Brasserio.Tests.Backend.Halvard;
using Brasserio.Tests.Backend.Server;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Backend.CloudSave;

/// <summary>The automatic account link against the real server: it runs whenever connection, installation and sign-in all hold.</summary>
public class HalvardAccountLinkServiceTests : IClassFixture<TestServer>, IDisposable
{
    private readonly TestServer _server;
    private readonly HalvardTestKit _kit;
    private readonly TempFolder _config = new();
    private readonly CloudSyncDevice _device;

    public HalvardAccountLinkServiceTests(TestServer server)
    {
        _server = server;
        // The server outlives a single test, so what an earlier one left in Faults is cleared
        // before the new kit is made.
        server.Faults.Clear();
        _kit = new HalvardTestKit(server);
        _device = new CloudSyncDevice(_kit, Path.Combine(_config.Path, "identity.json"));
    }

    public void Dispose()
    {
        // The device runs on the kit and its identity file lies in the folder, so it goes first.
        _device.Dispose();
        _kit.Dispose();
        _config.Dispose();
    }

    /// <summary>
    /// Counts requests received, not links that succeeded.
    /// </summary>
    private int Links() => _server.Faults.Requests.Count(r => r.Method == "POST" && r.Path.EndsWith("/accounts"));

    [Fact]
    public async Task Nothing_is_linked_until_the_backend_answers_and_the_player_is_installed_then_once()
    {
        _device.Links.Initialize();
        _device.SignIn();
        Assert.Equal(0, Links());

        await _kit.BackendAnswers();
        Assert.Equal(0, Links());
        await _device.Cloud.Device.Installed();

        await _kit.Until(() => Links() == 1);
        // One more pump gives a surplus link the chance to show before the count is checked.
        _kit.Pump();
        Assert.Equal(1, Links());
    }

    [Fact]
    public async Task A_sign_out_stops_the_automatic_links_and_a_later_sign_in_links_again()
    {
        // Installation is done first here, which leaves the sign-in as the trigger.
        await _device.Cloud.Device.Installed();
        _device.Links.Initialize();
        _device.SignIn();
        // The first link must have settled: a link asked for while one of the same account runs joins it.
        await _kit.Until(() => Links() == 1 && _kit.Logger.Lines.Any(l => l.Message.Contains("linked successfully")));
        _kit.Pump();

        _device.Platform.Logout();
        _kit.Pump();
        Assert.Equal(1, Links());

        _device.SignIn(silent: true);
        // The count is cumulative: 2 means one new link since the sign-out.
        await _kit.Until(() => Links() == 2);
    }
}
