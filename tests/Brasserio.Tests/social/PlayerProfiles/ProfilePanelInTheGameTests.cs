/*
 * Boots the whole game for each test and checks the profile panel against friends and visit
 * candidates written straight into the backend caches. A test fills the caches through the helpers
 * at the end, opens a player through the selection modifier, steps the pump and then reads the
 * panel view. The caches come from the root scope, while the panel and the selection come from the
 * game scope, so the constructor has to bring the game in before anything else can be resolved.
 */
using Brasserio.Engine.Scenes;
using Brasserio.Features.Customization;
using Brasserio.Features.PlayerProfiles;
using Brasserio.Features.PlayerProfiles.Views;
using Brasserio.Features.PlayerVisits;
using Brasserio.Features.Stars;
using Brasserio.Packages.Injection;
using Brasserio.Services.Backend;
using Brasserio.Services.Backend.PlayerProfiles;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Social.PlayerProfiles;

/// <summary>The profile panel in a booted game whose friends and visit candidates the test puts in the backend's caches.</summary>
[StartsEarly]
public sealed class ProfilePanelInTheGameTests : IDisposable
{
    private readonly BootedGame _boot = new();
    private readonly Scope _game;

    public ProfilePanelInTheGameTests()
    {
        _boot.RunUntilInGame();
        _game = _boot.GameScope;
    }

    public void Dispose() => _boot.Dispose();

    private PlayerProfilePanelView Panel => _game.Resolve<PlayerProfilePanelView>();

    [Fact]
    public void A_friend_the_candidates_hold_too_opens_as_a_friend_with_their_stars_down_from_the_highest_tier_and_one_visit()
    {
        // P has 7 stars in Tier0, 3 in Tier2 and no entry for Tier1. The Tier1 row must still
        // show, with "0", because Tier2 above it shows; only Tier3 stays hidden.
        var both = Record("P", (StarsTier.Tier2.ToStatisticKey(), 3), (StarsTier.Tier0.ToStatisticKey(), 7), (PlayerStatisticKeys.PlayerRatingLove, 2));
        Friends([both]);
        Candidates([both, Record("Q")]);
        var savegame = _boot.Game.Scenes.ScopeOf(SceneIndex.Savegame)!.Resolve<Brasserio.Features.SavegameSystem.Savegame>();

        Assert.True(_game.Resolve<IPlayerProfileSelectionModifier>().TryOpenFor("P"));
        _boot.Pump.Step(2);
        // P is opened a second time on purpose: the savegame must still hold a single visit for P
        // at the end.
        Assert.True(_game.Resolve<IPlayerProfileSelectionModifier>().TryOpenFor("P"));
        _boot.Pump.Step(2);

        Assert.True(Panel.Visible);
        Assert.Equal((false, true), (Panel.AddFriendParent.Active, Panel.RemoveFriendParent.Active));
        Assert.Equal([true, true, true, false], Enum.GetValues<StarsTier>().Select(t => Panel.Stars(t).Parent!.Active));
        Assert.Equal("0", Panel.Stars(StarsTier.Tier1).AmountText);
        Assert.True(Panel.ShowsRating);
        Assert.Equal(["P"], savegame.Data.PlayerVisitCollectionSavegame.PlayerVisitSavegames.Select(v => v.PlayerId));
    }

    [Fact]
    public void With_the_friends_list_full_a_candidate_opens_with_an_add_button_that_does_not_take_taps()
    {
        // Five friends fill the list, so the add button for Q stays visible but is not
        // interactable.
        Friends(Enumerable.Range(0, 5).Select(i => Record($"F{i}")).ToArray());
        Candidates([Record("Q", (StarsTier.Tier0.ToStatisticKey(), 1))]);

        Assert.True(_game.Resolve<IPlayerProfileSelectionModifier>().TryOpenFor("Q"));
        _boot.Pump.Step(2);

        Assert.Equal((true, false), (Panel.AddFriendParent.Active, Panel.RemoveFriendParent.Active));
        Assert.False(Panel.AddFriendButton.Interactable);
        Assert.Equal([true, false, false, false], Enum.GetValues<StarsTier>().Select(t => Panel.Stars(t).Parent!.Active));
        Assert.False(Panel.ShowsRating);
    }

    private void Friends(IReadOnlyList<IPlayerProfileDto> records)
    {
        _boot.Root.Resolve<IFriendsCache>().SetCache(records);
        // The steps let the running game take in the new friends list before a profile is opened.
        _boot.Pump.Step(2);
    }

    private void Candidates(IReadOnlyList<IPlayerProfileDto> records) => _boot.Root.Resolve<IPlayersCache>().SetCache(records);

    /// <summary>
    /// The id doubles as the name. A statistic key may be given only once, as ToDictionary throws
    /// on a repeated key.
    /// </summary>
    private static IPlayerProfileDto Record(string id, params (string Key, int Value)[] statistics) =>
        new PlayerProfileDto(id, id, PlayerStatisticsHelper.Read(statistics.ToDictionary(s => s.Key, s => s.Value)), new AvatarCustomizationDto());
}
