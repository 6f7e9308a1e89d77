/*
 * Pins the statistic key each rating maps to, the exceptions for values without a key, and how the
 * request factory treats a rating change that starts from none.
 */
using Brasserio.Features.Currencies;
using Brasserio.Features.PlayerVisits;
using Brasserio.Features.Stars;
using Brasserio.Services.Backend;
using Brasserio.Services.Backend.PlayFab;
using Brasserio.Services.ClientVersion;

namespace Brasserio.Tests.Backend.Backend;

public class PlayerStatisticKeysTests
{
    [Theory]
    [InlineData(PlayerRatingType.Star, "PlayerRatingStar")]
    [InlineData(PlayerRatingType.Love, "PlayerRatingLove")]
    [InlineData(PlayerRatingType.Cool, "PlayerRatingCool")]
    public void Ratings_map_to_their_statistic(PlayerRatingType rating, string key) => Assert.Equal(key, rating.ToStatisticKey());

    [Fact]
    public void None_and_unknown_values_are_refused_with_their_messages()
    {
        // Assert.Throws wants the exact type, so None must give a plain ArgumentException and not
        // its out-of-range subclass, which is kept for values that have no mapping. Only the start
        // of the message is compared because .NET appends the parameter's name to it.
        Assert.StartsWith("None should not be used as a statistic key", Assert.Throws<ArgumentException>(() => PlayerRatingType.None.ToStatisticKey()).Message);
        Assert.StartsWith("ratingType is not set up as a statistic", Assert.Throws<ArgumentOutOfRangeException>(() => ((PlayerRatingType)9).ToStatisticKey()).Message);
        Assert.StartsWith("currencyType is not set up as a statistic.", Assert.Throws<ArgumentOutOfRangeException>(() => CurrencyType.Gems.ToStatisticKey()).Message);
        Assert.StartsWith("starTier is not set up as a statistic.", Assert.Throws<ArgumentOutOfRangeException>(() => ((StarsTier)4).ToStatisticKey()).Message);
    }

    [Fact]
    public void A_rating_from_none_has_no_previous_key()
    {
        var factory = new CloudScriptRequestFactory(new NoVersion());

        var dto = factory.CreateUpdatePlayerRatingDto("A1", PlayerRatingType.None, PlayerRatingType.Love);

        // None as the previous rating becomes null and does not go through the key mapping, which
        // would throw; as the new rating, below, it does throw.
        Assert.Equal(("A1", null, "PlayerRatingLove"), (dto.PlayFabId, dto.PreviousRating, dto.NewRating));
        Assert.Throws<ArgumentException>(() => factory.CreateUpdatePlayerRatingDto("A1", PlayerRatingType.Love, PlayerRatingType.None));
    }

    /// <summary>
    /// Satisfies the factory's constructor; no assertion here depends on its values.
    /// </summary>
    private sealed class NoVersion : IClientVersionService
    {
        public string Version => "1.0";
        public string Build => "1";
        public string CompleteInfoFormatted => "1.0";
    }
}
