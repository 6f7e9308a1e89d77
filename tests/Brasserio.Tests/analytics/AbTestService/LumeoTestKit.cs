/*
 * Builds the A/B request service, backend and address builder on top of a PlayFabTestKit. LoggedIn
 * is the way in, because the constructor needs the player id that the login returns. Tests then
 * change Info, call Backend directly or through a model, and wait with Until. Disposing this kit
 * disposes the PlayFab kit it created.
 */
using Brasserio.Packages.BuildInformation;
using Brasserio.Packages.Lumeo;
using Brasserio.Packages.Network;
using Brasserio.Services.Backend.Lumeo;
using Brasserio.Tests.Backend.PlayFab;
using Brasserio.Tests.Backend.Server;
using Brasserio.Tests.Migrations;
using R3;

namespace Brasserio.Tests.Backend.Lumeo;

/// <summary>The game's A/B request path against the real test server, logged in as a fresh player; the time-outs on the kit's virtual clock.</summary>
internal sealed class LumeoTestKit : IDisposable
{
    /// <summary>
    /// The path under which the server records these requests. It has to agree with the
    /// "api/sampler" base below and with FixedInfo.GameId.
    /// </summary>
    public const string Sampler = "/api/sampler/v1/games/com.orlundgames.brasserio";

    private LumeoTestKit(PlayFabTestKit playFab, string playFabId)
    {
        PlayFab = playFab;
        PlayFabId = playFabId;
        Service = new LumeoBackendService(playFab.Logger, playFab.Client, playFab.MainThread, new NetworkClock(playFab.Clock));
        Backend = new LumeoBackend(Service);
        Info = new FixedInfo(playFabId);
        // No staging base is given, so both hosts are the test server and forcing production does
        // not lead elsewhere.
        Web = new LumeoWebInterface(Info, new FixedBases(new Uri(playFab.Server.BaseAddress, "api/sampler").AbsoluteUri), Build(debug: false));
    }

    public PlayFabTestKit PlayFab { get; }
    public string PlayFabId { get; }
    public LumeoBackendService Service { get; }
    public LumeoBackend Backend { get; }
    public FixedInfo Info { get; }
    public LumeoWebInterface Web { get; }
    public TestServer Server => PlayFab.Server;

    public static async Task<LumeoTestKit> LoggedIn(TestServer server)
    {
        var playFab = new PlayFabTestKit(server);
        return new LumeoTestKit(playFab, await playFab.LogIn());
    }

    public Task Until(Func<bool> done) => PlayFab.Until(done);

    public void Dispose()
    {
        PlayFab.Dispose();
    }

    public static IBuildInfoProvider Build(bool debug) => new BackendBuildInfo(isDevelopmentBackend: false, isDebugBuild: debug);

    public sealed class FixedInfo(string playFabId) : ILumeoInfoProvider
    {
        /// <summary>
        /// The model reads this same object through CurrentPlayFabId, so setting it here notifies
        /// the model's subscribers; null stands for a player not logged in.
        /// </summary>
        public ReactiveProperty<string?> Id { get; } = new(playFabId);
        /// <summary>
        /// Starts at 1, so a test has to set another number to cause a change.
        /// </summary>
        public ReactiveProperty<int> Sessions { get; } = new(1);
        public ReadOnlyReactiveProperty<string?> CurrentPlayFabId => Id;
        public ReadOnlyReactiveProperty<int> CurrentSessionCount => Sessions;
        public string ClientVersion => "1.2.3";
        public string GameId => "com.orlundgames.brasserio";
    }

    public sealed class FixedBases(string production, string? staging = null) : ILumeoBaseUrls
    {
        public string Production => production;
        public string Staging => staging ?? production;
    }
}
