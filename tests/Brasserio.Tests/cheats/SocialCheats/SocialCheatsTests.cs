/*
 * Checks the friends, avatar, rating and login cheats in a game booted anew for each test case.
 * Calls go to the cheat containers, while results are mostly read from the services behind them,
 * such as the friends cache or the boost provider. Effects that need the game to run are read only
 * after the pump has stepped.
 */
using Brasserio.Engine.Scenes;
using Brasserio.Features.Customization;
using Brasserio.Features.FriendBoosts;
using Brasserio.Features.Panels;
using Brasserio.Features.RateUs;
using Brasserio.Features.SocialCheats;
using Brasserio.Packages.Injection;
using Brasserio.Services.Backend.PlayerProfiles;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Cheats.SocialCheats;

public sealed class SocialCheatsTests : IDisposable
{
    private readonly BootedGame _boot = new();

    public SocialCheatsTests() => _boot.RunUntilInGame();

    public void Dispose() => _boot.Dispose();

    private Scope Game => _boot.GameScope;
    private IFriendsCache Friends => Game.Resolve<IFriendsCache>();

    /// <summary>
    /// With null the amount is left alone, so that row pins the default of 15. Zero is valid and
    /// empties the list.
    /// </summary>
    [Theory]
    [InlineData(null, 15)]
    [InlineData(3, 3)]
    [InlineData(0, 0)]
    public void Generated_friends_are_numbered_with_distinct_random_ids(int? amount, int expected)
    {
        var cheat = Game.Resolve<FriendsCheatContainer>();
        // A friend of another name is put in first, so the test also shows that the list is
        // replaced and not added to. An amount of 3 must leave just Friend_0, Friend_1 and
        // Friend_2.
        Game.Resolve<IDebugFriendsCache>().SetLocalFriends([Game.Resolve<IDebugPlayerDtoFactory>().CreateRandom("Someone")]);
        if (amount is { } typed) cheat.Amount = typed;

        cheat.SetLocalFriends();

        Assert.Equal(Enumerable.Range(0, expected).Select(i => "Friend_" + i), Friends.All.Select(f => f.Name));
        Assert.All(Friends.All, f => Assert.StartsWith("RANDOM_", f.PlayFabId));
        Assert.Equal(expected, Friends.All.Select(f => f.PlayFabId).Distinct().Count());
    }

    [Fact]
    public void A_negative_amount_is_refused_and_keeps_the_list()
    {
        var cheat = Game.Resolve<FriendsCheatContainer>();
        cheat.Amount = 2;
        cheat.SetLocalFriends();
        // The ids are copied into an array; a lazy query would read the cache again later and
        // compare it with itself.
        var before = Friends.All.Select(f => f.PlayFabId).ToArray();

        // Assigning the negative number is accepted; it is the call to SetLocalFriends that
        // throws, before the cache has changed.
        cheat.Amount = -1;

        Assert.Throws<ArgumentOutOfRangeException>(cheat.SetLocalFriends);
        Assert.Equal(before, Friends.All.Select(f => f.PlayFabId));
    }

    [Fact]
    public void The_back_side_switch_turns_the_players_avatar_round_and_back()
    {
        var cheat = Game.Resolve<CustomizationCheatContainer>();
        var local = Game.Resolve<IAvatarCustomizationSkinCollectionProvider>().Local;

        cheat.ShowBackSideSkin = true;
        Assert.True(local.ShowBackSideSkin);
        cheat.ShowBackSideSkin = false;
        Assert.False(local.ShowBackSideSkin);
    }

    [Fact]
    public void The_rate_us_cheat_opens_the_prompt()
    {
        Game.Resolve<RateUsCheatContainer>().TriggerPopUp();
        // The panel is looked for after half a second of play, which gives it time to open.
        _boot.Pump.RunSeconds(0.5);

        Assert.True(Game.Resolve<IPanelManagementService>().IsPanelOpen(typeof(RateUsPanelView)));
    }

    [Fact]
    public void The_friend_boost_is_extended_by_one_friend_up_to_its_maximum_and_the_reset_ends_it()
    {
        var cheat = Game.Resolve<FriendsCheatContainer>();
        var boost = Game.Resolve<IFriendBoostAggregationProvider>();

        cheat.AddBoost();
        Assert.True(boost.IsActive.CurrentValue);
        // Compared at zero decimals, so fractions of a second do not matter. One call adds the
        // time of one friend.
        Assert.Equal(boost.SecondsPerFriend, boost.EndsInSeconds.CurrentValue, 0);
        while (boost.CanExtend.CurrentValue) cheat.AddBoost();
        // The loop above has added boosts until no extension was possible, so this end time is the
        // maximum. The next call must leave it where it is.
        var atMaximum = boost.EndsAt.CurrentValue;
        cheat.AddBoost();
        Assert.Equal(atMaximum, boost.EndsAt.CurrentValue);

        cheat.Log();
        Assert.Contains("IsActive: True\nFactor: ", _boot.EngineLog.Snapshot().Last());
        cheat.ResetBoost();
        // The boost's activity is read after one step, so the reset has a turn of the game in
        // which to take effect.
        _boot.Pump.Step();
        Assert.False(boost.IsActive.CurrentValue);
    }

    [Fact]
    public void The_login_mirror_shows_the_minimum_expiry_when_no_token_was_stored()
    {
        var cheat = Game.Resolve<SocialCheatContainer>();

        Assert.False(cheat.IsLoggedIn);
        // The invariant culture keeps the expected text the same on every machine.
        Assert.Equal(DateTime.MinValue.ToString(System.Globalization.CultureInfo.InvariantCulture), cheat.AccessTokenTime);
    }
}
