/*
 * Runs the account queries against a real store of each kind that TestStore.Kinds lists. Each test
 * creates its own location, opens a store on it and does its reads and writes inside RunAsync,
 * then checks the outcome through later RunAsync calls, so it sees what earlier work left behind.
 */
using Brasserio.Server.Accounts;
using Brasserio.Server.Store;

namespace Brasserio.Tests.Backend.Server.Accounts;

/// <summary>The account service's tables on both engines.</summary>
public class AccountStoreTests
{
    private const long Now = 1_700_000_000_000;

    [SkippableTheory]
    [MemberData(nameof(TestStore.Kinds), MemberType = typeof(TestStore))]
    public async Task An_installation_is_known_by_its_key_and_moves_to_another_player_by_its_secret(string kind)
    {
        await using var test = await TestStore.CreateAsync(kind);
        // Disposal runs in reverse order, so the store closes before the location it was opened
        // on.
        await using var store = await test.Location.OpenAsync(TimeProvider.System);

        var added = await store.RunAsync(async work =>
        {
            await work.AddPlayerAsync("p-a", Now);
            await work.AddPlayerAsync("p-b", Now);
            // The second call reuses key-1 and must return false without storing anything, which
            // is why secret-2 finds no player below.
            return (await work.TryAddInstallationAsync("key-1", "device-1", "editor", "p-a", "secret-1", Now),
                await work.TryAddInstallationAsync("key-1", "device-2", "editor", "p-b", "secret-2", Now));
        });
        await store.RunAsync(async work =>
        {
            await work.MoveInstallationAsync("secret-1", "p-b", Now + 1);
            await work.RecordSwitchAsync("s-1", "p-a", "p-b", Now + 1);
            return 0;
        });

        Assert.Equal((true, false), added);
        // The move changes only the player: key and device are still those of the first add.
        Assert.Equal(new Installation("key-1", "device-1", "p-b"), await store.RunAsync(work => work.FindInstallationAsync("key-1")));
        Assert.Equal("p-b", await store.RunAsync(work => work.PlayerOfSecretAsync("secret-1")));
        Assert.Null(await store.RunAsync(work => work.PlayerOfSecretAsync("secret-2")));
        Assert.Equal([("p-a", "p-b")], await store.RunAsync(work => work.SwitchesAsync()));
    }

    [SkippableTheory]
    [MemberData(nameof(TestStore.Kinds), MemberType = typeof(TestStore))]
    public async Task A_platform_account_links_to_one_player_however_many_link_it_at_once(string kind)
    {
        await using var test = await TestStore.CreateAsync(kind);
        await using var store = await test.Location.OpenAsync(TimeProvider.System);
        var players = Enumerable.Range(0, 6).Select(i => "p-" + i).ToArray();
        await store.RunAsync(async work =>
        {
            foreach (var player in players) await work.AddPlayerAsync(player, Now);
            return 0;
        });

        // Task.Run starts the six links on pool threads, so they compete for the same account
        // instead of running in turn.
        var linked = await Task.WhenAll(players.Select(player => Task.Run(() =>
            store.RunAsync(work => work.TryLinkAccountAsync("testing", "acc-1", player, "proof-of-" + player, Now)))));

        var owner = await store.RunAsync(work => work.FindLinkedAccountAsync("testing", "acc-1"));
        Assert.Single(linked, won => won);
        // Each player brings its own proof, so a loser that overwrote the winner's row would show
        // here.
        Assert.Equal("proof-of-" + owner!.PlayerId, owner.ProofHash);
        Assert.Equal(players[Array.IndexOf(linked, true)], owner.PlayerId);
        // The provider is part of the account's identity, so the same account id under another one
        // is not linked.
        Assert.Null(await store.RunAsync(work => work.FindLinkedAccountAsync("google", "acc-1")));
    }
}
