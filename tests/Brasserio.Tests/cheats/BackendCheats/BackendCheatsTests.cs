/*
 * Checks the backend cheats for cloud saves and account ids in a booted game. One test follows the
 * status text through sign-in and sign-out, the other stores an id and a version and lets the
 * cheats reset them. Cheats and storages come from the same game scope, so a reset is visible
 * through the storage the test wrote to.
 */
using Brasserio.Engine.Scenes;
using Brasserio.Features.BackendCheats;
using Brasserio.Packages.Injection;
using Brasserio.Services.Brindle;
using Brasserio.Services.DevicePlatform;
using Brasserio.Services.Halvard;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Cheats.BackendCheats;

public sealed class BackendCheatsTests : IDisposable
{
    private readonly BootedGame _boot = new();

    public BackendCheatsTests() => _boot.RunUntilInGame();

    public void Dispose() => _boot.Dispose();

    private Scope Game => _boot.GameScope;

    [Fact]
    public void The_status_follows_the_sign_in_with_two_blanks_before_the_bar_when_signed_in()
    {
        var cheat = Game.Resolve<CloudSaveCheatContainer>();
        var auth = Game.Resolve<IDevicePlatformAuthService>();

        cheat.LoginFull();
        // The sign-in is not relied on to finish within the call, so frames run until it has; the
        // id is read after that.
        _boot.RunUntil(() => auth.IsAuthenticated.CurrentValue);
        var id = auth.AuthenticationId.CurrentValue;

        Assert.NotEmpty(id);
        // "IN" with two blanks is as wide as "OUT" with one, so the bar stays in the same column.
        Assert.Equal("Logged IN  | ID: " + id, cheat.Status);
        Assert.Equal("Legacy: False | ID: " + id, cheat.LegacyStatus);

        cheat.Logout();
        Assert.Equal("Logged OUT | ID: ", cheat.Status);
    }

    [Fact]
    public void Resetting_the_account_id_stores_the_empty_text_and_the_cloud_version_reset_forgets_the_version()
    {
        var orlundId = Game.Resolve<IOrlundIdStorage>();
        var version = Game.Resolve<ICloudSaveVersionStorage>();
        // Both storages get a value first, so the resets have something to undo: the version goes
        // from 7 to 0.
        orlundId.Store("orlund-1");
        version.Store(7);

        Game.Resolve<HalvardCheatContainer>().ResetOrlundId();
        Game.Resolve<CloudSaveCheatContainer>().ResetLocalCloudSaveVersion();

        Assert.True(orlundId.Get().IsNotPresent);
        Assert.Equal("", Game.Resolve<Brasserio.Engine.Preferences.KeyValueStore>().GetString(OrlundIdStorage.OrlundIdKey));
        Assert.Equal(0, version.Get());
    }
}
