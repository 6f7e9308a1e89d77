/*
 * Holds one player's id and secret in memory and serves as both storages a backend client reads
 * them from. Install makes the id and has the server issue the secret for it, so calls made
 * through Backend or Desk are accepted as that player's.
 */
using Brasserio.Packages.Optionals;
using Brasserio.Services.Backend.PlayFab;
using Brasserio.Services.Halvard;
using Brasserio.Services.Helpshift.Desk;
using Brasserio.Services.LocalTestStore;
using Brasserio.Tests.Backend.Server;

namespace Brasserio.Tests.Shop.LocalTestStore;

/// <summary>A player the test server knows, with the secret it issued, as an installation would hold them.</summary>
internal sealed class StorePlayer : IOrlundIdStorage, IPlayerSecretStorage
{
    private string _id;
    private string _secret;

    private StorePlayer(string id, string secret)
    {
        _id = id;
        _secret = secret;
    }

    public static async Task<StorePlayer> Install(TestServer server)
    {
        // A random id of "p" and 12 hex digits keeps players apart on a server that several tests
        // share.
        var id = "p" + Guid.NewGuid().ToString("N")[..12];
        return new StorePlayer(id, await server.IssueSecretAsync(id));
    }

    public string Id => _id;

    public string Secret => _secret;

    /// <summary>
    /// The same object is passed as id storage and as secret storage, so whatever the client stores
    /// through either interface also changes Id and Secret here.
    /// </summary>
    public LocalStoreBackend Backend(IBackendJsonCalls calls) => new(calls, this, this);

    public SupportDeskBackend Desk(IBackendJsonCalls calls) => new(calls, this, this);

    void IOrlundIdStorage.Store(string orlundId) => _id = orlundId;
    IOptional<string> IOrlundIdStorage.Get() => Optional.Of(_id);
    void IOrlundIdStorage.Reset() => _id = "";
    string IPlayerSecretStorage.Get() => _secret;
    void IPlayerSecretStorage.Store(string secret) => _secret = secret;
}
