/*
 * Checks how PlayerDtoFactory turns profiles, friends, leaderboard entries and avatar texts into
 * player records, and how FriendsCache and PlayersCache compare and change them. The factory gets
 * a virtual clock, a random source that returns its lower bound and five known avatar items, so
 * its results repeat. The language is set to English before each test because a blank name is
 * filled from the catalogue. Record and Keyed build the input of the cache tests, with the avatar
 * marker as the value that decides staleness.
 */
using System.Text.Json;
using R3;
using Brasserio.Contracts.Player;
using Brasserio.Engine;
using Brasserio.Features.Customization;
using Brasserio.Features.Customization.Data;
using Brasserio.Features.PlayerVisits;
using Brasserio.Features.Stars;
using Brasserio.Features.Stars.Data;
using Brasserio.Services.Backend;
using Brasserio.Services.Backend.PlayerProfiles;
using Brasserio.Services.Device;
using Brasserio.Services.Localization;
using Brasserio.Tests.App.Localization;
using Brasserio.Tests.Support;
using Brasserio.Tests.Social.Customization;
using Brasserio.Packages.Logging;

namespace Brasserio.Tests.Backend.PlayerProfiles;

public class PlayerRecordTests
{
    private readonly PlayerDtoFactory _factory = NewFactory();

    public PlayerRecordTests()
    {
        EnglishOnlyLanguage.UseForThisTest();
    }

    /// <summary>
    /// Negative numbers are read as 0, so Tier2Stars=-3 gives 0 in the third place. A tie between
    /// ratings goes to the earlier of Star, Love and Cool: 5 Love and 5 Cool give Love, 7 Star and
    /// 7 Love give Star. Ratings that are all 0 give None, like missing ones.
    /// </summary>
    public static TheoryData<string, int[], double, PlayerRatingType, long> Statistics => new()
    {
        // statistics as "name=value" pairs; stars per tier, customer points, rating, avatar marker ticks
        { "", [0, 0, 0, 0], 0, PlayerRatingType.None, 0 },
        { "CustomerPoints=-40", [0, 0, 0, 0], 0, PlayerRatingType.None, 0 },
        { "CustomerPoints=1250,Tier0Stars=12,Tier2Stars=-3,Tier3Stars=4", [12, 0, 0, 4], 1250, PlayerRatingType.None, 0 },
        { "PlayerRatingStar=3,PlayerRatingLove=5,PlayerRatingCool=5", [0, 0, 0, 0], 0, PlayerRatingType.Love, 0 },
        { "PlayerRatingStar=7,PlayerRatingLove=7", [0, 0, 0, 0], 0, PlayerRatingType.Star, 0 },
        { "PlayerRatingCool=1", [0, 0, 0, 0], 0, PlayerRatingType.Cool, 0 },
        { "PlayerRatingStar=0,PlayerRatingLove=0,PlayerRatingCool=0", [0, 0, 0, 0], 0, PlayerRatingType.None, 0 },
        { "AvatarLastUpdatedAtUtc=123456", [0, 0, 0, 0], 0, PlayerRatingType.None, 123456 },
        { "AvatarLastUpdatedAtUtc=-99", [0, 0, 0, 0], 0, PlayerRatingType.None, 0 },
    };

    [Theory]
    [MemberData(nameof(Statistics))]
    public void A_profile_reads_its_statistics_never_negative_with_the_most_received_rating(string pairs, int[] stars, double customerPoints,
        PlayerRatingType rating, long avatarTicks)
    {
        // The empty case passes a null list rather than an empty one, so a profile without
        // statistics is covered too.
        var profile = new PlayerProfileModel
        {
            PlayerId = "P1",
            Statistics = pairs.Length == 0 ? null : pairs.Split(',').Select(p => p.Split('='))
                .Select(p => new StatisticModel { Name = p[0], Value = int.Parse(p[1]) }).ToList(),
        };

        var statistics = _factory.Create(profile).Statistics;

        // Enum.GetValues returns the tiers in order of their values, which is what lines them up
        // with the plain array of the test data.
        Assert.Equal(stars, Enum.GetValues<StarsTier>().Select(tier => statistics.Stars[tier]));
        Assert.Equal((customerPoints, rating, avatarTicks), (statistics.CustomerPoints, statistics.Rating, statistics.AvatarLastUpdatedAtUtc.Ticks));
    }

    [Fact]
    public void Each_backend_shape_gives_its_id_and_a_blank_name_the_catalogues_player()
    {
        var friend = _factory.Create(new FriendInfo { FriendPlayFabId = "F1", TitleDisplayName = "  " });
        // A leaderboard entry carries no spending here, so its record reads 0 cents.
        var neighbour = _factory.Create(new PlayerLeaderboardEntry { PlayFabId = "L1", DisplayName = "Lea", Position = 0, StatValue = 0 });
        // The 499 comes out unchanged as cents, with no conversion from whole dollars. The empty
        // statistics list must still give stars that can be summed.
        var own = _factory.Create(new PlayerProfileModel { PlayerId = "O1", TotalValueToDateInUSD = 499, Statistics = [] });

        Assert.Equal(("F1", "Chef"), (friend.PlayFabId, friend.Name));
        Assert.Equal(("L1", "Lea", 0u), (neighbour.PlayFabId, neighbour.Name, neighbour.TotalValueToDateInUsdCents));
        Assert.Equal(("O1", "Chef", 499u), (own.PlayFabId, own.Name, own.TotalValueToDateInUsdCents));
        Assert.Equal(0, own.Statistics.Stars.Values.Sum());
    }

    [Fact]
    public void The_default_avatar_holds_every_game_item_slot_in_order_and_the_placeholder_is_unknown()
    {
        var placeholder = _factory.CreateDefault();

        // The factory's five items include two for Torso and two for Hair, yet each slot appears
        // once.
        Assert.Equal([AvatarSkinSlotType.Torso, AvatarSkinSlotType.Hair, AvatarSkinSlotType.Glasses],
            placeholder.Avatar.Slots.Select(s => s.SlotType));
        Assert.All(placeholder.Avatar.Slots, slot => Assert.Equal(0, slot.AttachmentId));
        Assert.Equal("UNKNOWN", placeholder.Name);
        // The id ends in a GUID, so a placeholder has an id of its own although the name is fixed.
        Assert.Matches("^UNKNOWN_[0-9a-f]{8}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{12}$", placeholder.PlayFabId);
        Assert.Equal(PlayerRatingType.None, placeholder.Statistics.Rating);
    }

    /// <summary>
    /// Slots are written as the enum's numbers: 13 is read as Hair, 49 as BeardBack. No item of the
    /// test's catalogue is for BeardBack, so reading a slot does not depend on one.
    /// </summary>
    [Theory]
    [InlineData("{\"slots\":[{\"slotType\":13,\"attachmentId\":4}]}", AvatarSkinSlotType.Hair, 4)]
    [InlineData("{\"slots\":[{\"slotType\":49,\"attachmentId\":0}]}", AvatarSkinSlotType.BeardBack, 0)]
    public void An_avatar_text_reads_its_slots(string json, AvatarSkinSlotType slot, int attachment)
    {
        var avatar = _factory.CreateAvatarCustomizationDto(new AvatarUserDataDto { PlayFabId = "P1", AvatarJson = json });

        var only = Assert.Single(avatar.Slots);
        Assert.Equal((slot, attachment), (only.SlotType, only.AttachmentId));
    }

    /// <summary>
    /// The cases are a text cut short, a null list, a list of the wrong type and a null document.
    /// The second and the last are valid JSON that a plain read could turn into null, and they must
    /// fail like the broken ones. ThrowsAny also accepts types derived from JsonException.
    /// </summary>
    [Theory]
    [InlineData("{\"slots\":[{\"slotType\":13,")]
    [InlineData("{\"slots\":null}")]
    [InlineData("{\"slots\":\"Hair\"}")]
    [InlineData("null")]
    public void An_avatar_text_that_is_no_avatar_is_refused_with_a_parse_error(string json) =>
        Assert.ThrowsAny<JsonException>(() => _factory.CreateAvatarCustomizationDto(new AvatarUserDataDto { AvatarJson = json }));

    [Fact]
    public void Stale_avatars_are_those_not_cached_or_uploaded_again_since()
    {
        var cache = new FriendsCache();
        // With nothing cached, each id asked for is stale, whatever its marker.
        Assert.Equal(["A", "B"], cache.GetStaleAvatarIds(Keyed(Record("A", 5), Record("B", -1))));
        cache.SetCache([Record("A", 5), Record("B", -1), Record("C", 7)]);

        // C moved from 7 to 8 and D is not cached, so both are stale. A kept its 5.
        var stale = cache.GetStaleAvatarIds(Keyed(Record("C", 8), Record("B", -20), Record("A", 5), Record("D", 0)));

        // Markers stored negative both read as tick 0, so they are equal.
        Assert.Equal(["C", "D"], stale);
    }

    [Fact]
    public void Removing_tells_only_a_real_change_and_a_list_with_a_doubled_id_changes_nothing()
    {
        var cache = new PlayersCache();
        var updates = 0;
        // Counts the notifications. Filling the cache is the first and removing A the second,
        // while the refused removals and the failed SetCache add none.
        using var _ = cache.OnUpdated.Subscribe(_ => updates++);
        cache.SetCache([Record("A", 1), Record("B", 2)]);

        Assert.False(cache.TryRemove("Z"));
        // The cast picks the overload that takes a record, since a bare null would fit the text
        // overload as well.
        Assert.False(cache.TryRemove((IPlayerProfileDto?)null));
        Assert.False(cache.TryRemove(" "));
        Assert.True(cache.TryRemove(Record("A", 1)));
        // The doubled id has to be found before the old content is dropped, because B must still
        // be there afterwards.
        Assert.Throws<ArgumentException>(() => cache.SetCache([Record("C", 1), Record("C", 2)]));

        Assert.Equal(2, updates);
        Assert.True(cache.TryGetFirst(out var first));
        Assert.Equal(["B"], cache.All.Select(r => r.PlayFabId));
        Assert.Equal("B", first.PlayFabId);
    }

    /// <summary>
    /// Sends the marker through the same statistics reading as a real profile, so a negative one
    /// becomes tick 0 here too. The id also serves as the name.
    /// </summary>
    internal static IPlayerProfileDto Record(string id, int avatarMarker) =>
        new PlayerProfileDto(id, id, PlayerStatisticsHelper.Read(new Dictionary<string, int> { [PlayerStatisticKeys.AvatarLastUpdatedAtUtc] = avatarMarker }),
            new AvatarCustomizationDto());

    /// <summary>
    /// ToDictionary throws on a doubled id, so each record passed needs its own.
    /// </summary>
    private static Dictionary<string, IPlayerProfileDto> Keyed(params IPlayerProfileDto[] records) => records.ToDictionary(r => r.PlayFabId);

    internal static PlayerDtoFactory NewFactory(ILogger? logger = null) => new(new VirtualTimeProvider(), new FixedRandom(), GameItemSlots(), new FixedStars(),
        logger ?? new RecordingLogger());

    // Torso 1 and 2, Hair 1 and 4, Glasses 1.
    private static AvatarCustomizationImporter GameItemSlots() => AvatarItems.Of((0, AvatarSkinSlotType.Torso, 1, 0), (1, AvatarSkinSlotType.Hair, 1, 0),
        (2, AvatarSkinSlotType.Hair, 4, 0), (3, AvatarSkinSlotType.Glasses, 1, 0), (4, AvatarSkinSlotType.Torso, 2, 0));


    /// <summary>
    /// The limit is 10, yet the 12 stars in the statistics data come through unchanged: reading a
    /// profile does not cap them.
    /// </summary>
    private sealed class FixedStars : IStarsData
    {
        public int MaxStarsPerTier => 10;
    }

    /// <summary>
    /// Returns the lower bound each time, so a random choice made by the factory is the same in
    /// each run.
    /// </summary>
    private sealed class FixedRandom : IRandomNumberService
    {
        public int Range(int minInclusive, int maxExclusive) => minInclusive;
        public float Range(float minInclusive, float maxInclusive) => minInclusive;
        public double Range(double minInclusive, double maxInclusive) => minInclusive;
    }
}
