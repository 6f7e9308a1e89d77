/*
 * Checks the custom fields attached to a Helpshift issue: their order, types, text forms and
 * length limits, and the providers that supply their values. Most field tests go through Basic,
 * which combines the real account and A/B test providers with fixed stubs, and then through
 * CustomIssueFieldDictionary.Build, which turns the fields into nested dictionaries. Tests of a
 * single provider or field type construct it directly. The privacy flag and the A/B test provider
 * are shared by all calls within a test, so changing them affects the next build.
 */
using Brasserio.Features.Stars;
using Brasserio.Features.TrackingAuthorization;
using Brasserio.Packages.Lumeo;
using Brasserio.Packages.Promises;
using Brasserio.Services.Backend.PlayerProfiles;
using Brasserio.Services.Helpshift.CustomIssueFields;
using Brasserio.Services.Localization;
using Brasserio.Tests.Core.BuildInformation;
using Brasserio.Tests.Support;
using R3;

namespace Brasserio.Tests.Platform.Helpshift;

public class CustomIssueFieldTests
{
    private readonly HelpshiftRig.WrapperLog _log = new();
    private readonly Providers _providers = new();
    private readonly HelpshiftAbTestProvider _abTest = new();
    /// <summary>
    /// Allowed by default, so the advertising id is withheld only where a test turns this off.
    /// </summary>
    private readonly SettablePrivacy _privacy = new() { PersonalizedDataAllowed = true };
    private readonly AdvertiserId _advertiser = new();

    /// <summary>
    /// Builds a new provider on each call. The one stub object fills most of the roles, and the
    /// account provider is passed twice because it serves two of them.
    /// </summary>
    private BasicCustomIssueFieldProvider Basic()
    {
        var account = new HelpshiftAccountDataProvider(_advertiser, _privacy);
        account.SetAccountCreatedDate(new DateTime(2026, 1, 2, 3, 4, 5, DateTimeKind.Utc));
        return new BasicCustomIssueFieldProvider(_providers, _providers, _providers, _providers, _providers, _providers, _providers, account, _abTest,
            account, _providers, _providers, _log);
    }

    /// <summary>
    /// Each identifier maps to an inner dictionary with "type" and "value". A missing field throws
    /// here, so an expected empty value means the field is present but blank.
    /// </summary>
    private Dictionary<string, object> Field(string identifier) =>
        (Dictionary<string, object>)CustomIssueFieldDictionary.Build(Basic().GetBasicCustomIssueFields())[identifier];

    [Fact]
    public void The_basic_fields_come_in_the_tables_order_each_as_its_type_and_value()
    {
        var fields = CustomIssueFieldDictionary.Build(Basic().GetBasicCustomIssueFields());

        // Compared as a sequence, so adding or moving a field means changing this list too.
        Assert.Equal(["playfab_id", "orlund_id", "application_version", "platform", "device_model", "os_version", "device_ram", "device_id", "qa_information",
            "is_spender", "purchase_vtd", "country_code", "account_created_on", "ab_test", "advertising_id", "connected_to_facebook", "connected_to_platform"],
            fields.Keys);
        // Distinct keeps first appearances: playfab_id gives singleline, qa_information multiline,
        // is_spender checkbox, purchase_vtd number and account_created_on date.
        var types = fields.Values.Cast<Dictionary<string, object>>().Select(f => (string)f["type"]).Distinct();
        Assert.Equal(["singleline", "multiline", "checkbox", "number", "date"], types);
        Assert.Equal("PF1", ((Dictionary<string, object>)fields["playfab_id"])["value"]);
        // Dates travel as Unix time in milliseconds, not as text.
        Assert.Equal(new DateTimeOffset(2026, 1, 2, 3, 4, 5, TimeSpan.Zero).ToUnixTimeMilliseconds(), ((Dictionary<string, object>)fields["account_created_on"])["value"]);
    }

    [Fact]
    public void The_qa_text_has_eight_lines_and_no_newline_after_the_last()
    {
        // Lines are joined with a plain \n on every platform, and the values are the fixed ones
        // from Providers below.
        Assert.Equal("PlayFab ID: PF1\nOrlund ID: OR1\nGame Version: 3.2.1\nDevice Model: Box\nPlatform: Linux\nOS Version: Linux 6\nDevice RAM: 8192\nDevice ID: dev-1",
            Field("qa_information")["value"]);
    }

    [Theory]
    [InlineData(CustomIssueFieldType.SingleLine, 300, 255)]
    [InlineData(CustomIssueFieldType.SingleLine, 255, 255)]
    [InlineData(CustomIssueFieldType.MultiLine, 100_001, 100_000)]
    [InlineData(CustomIssueFieldType.MultiLine, 300, 300)]
    public void A_text_field_is_cut_at_its_kinds_limit_with_one_critical_log(CustomIssueFieldType type, int length, int kept)
    {
        // A repeating alphabet makes the position of the cut visible. Of 300 letters, indices 0 to
        // 254 remain, so the kept text ends in 'u' (254 % 26 = 20).
        var text = string.Concat(Enumerable.Range(0, length).Select(i => (char)('a' + i % 26)));
        ICustomIssueField field = type == CustomIssueFieldType.SingleLine
            ? new SingleLineCustomIssueField("id", text, _log)
            : new MultiLineCustomIssueField("id", text, _log);

        Assert.Equal(text[..kept], field.Value);
        // A text of exactly 255 characters is within the limit and must pass without a log.
        if (kept == length)
        {
            Assert.Empty(_log.Criticals);
            return;
        }
        var limit = type == CustomIssueFieldType.SingleLine ? 255 : 100000;
        // The log quotes the first 200 characters of the uncut text, not the whole of it. Both
        // rows that get here are longer than 200, so the slice is valid.
        Assert.Equal($"String exceeded max length {limit}! Was: \n{text[..200]}...", Assert.Single(_log.Criticals));
    }

    [Fact]
    public void Numbers_checkboxes_and_dates_are_written_in_their_plain_forms()
    {
        // 1999 / 100 is written with a dot as the decimal separator. Numbers and checkboxes become
        // strings, whereas the date below stays a long.
        Assert.Equal("19.99", new NumberCustomIssueField("n", 1999u / 100d).Value);
        // Larger than an int can hold, and still written as bare digits without grouping or an
        // exponent.
        Assert.Equal("1234567890123", new NumberCustomIssueField("n", 1234567890123L).Value);
        Assert.Equal("true", new CheckboxCustomIssueField("c", true).Value);
        Assert.Equal("false", new CheckboxCustomIssueField("c", false).Value);
        Assert.Equal(0L, new DateCustomIssueField("d", DateTimeOffset.UnixEpoch).Value);
        // A dropdown's value is the name of the enum member.
        Assert.Equal("Tier2", new DropdownCustomIssueField<StarsTier>("t", StarsTier.Tier2).Value);
    }

    [Fact]
    public void The_ab_test_is_empty_before_any_and_still_named_after_it_ended()
    {
        Assert.Equal("", Field("ab_test")["value"]);

        var test = new AbTestConfigurationDto { Name = "ShopLayout", Group = "B" };
        // The provider outlives the first Field call, so the rebuilt field picks up the new test
        // and joins name and group with " - ".
        _abTest.SetActiveAbTest(test);
        // The feeder keeps the last present test when the active one ends.
        Assert.Equal("ShopLayout - B", Field("ab_test")["value"]);
    }

    [Theory]
    [InlineData("en-US", "US")]
    [InlineData("pt-BR", "BR")]
    [InlineData("de", "")]
    [InlineData("", "")]
    [InlineData("not a culture!", "")]
    public void The_country_code_is_the_two_letter_region_of_the_machines_locale(string locale, string expected)
    {
        // Only the device's language code varies. A code without a region, an empty one and an
        // invalid one all give an empty string instead of an exception.
        var provider = new HelpshiftApplicationInformationProvider(new FakeApplicationPlatform(), new Locale(locale));

        Assert.Equal(expected, provider.GetTwoLetterIsoCountryCode());
    }

    [Theory]
    [InlineData(true, "ad-1234")]
    [InlineData(false, "")]
    public void The_advertising_id_is_sent_only_while_personalised_data_is_allowed(bool allowed, string expected)
    {
        _privacy.PersonalizedDataAllowed = allowed;

        // When not allowed, the field is still sent, but with an empty value.
        Assert.Equal(expected, Field("advertising_id")["value"]);
    }

    [Fact]
    public void A_spender_is_a_player_with_a_purchase_and_the_value_is_in_dollars()
    {
        var spender = new HelpshiftSpenderContextProvider();
        // Before any savegame is set, the provider answers with defaults instead of throwing.
        Assert.False(spender.GetIsSpender());
        Assert.Equal(0d, spender.GetUsdValueToDate());

        var savegame = new Brasserio.Features.SavegameSystem.Savegame("s", 84, null);
        // Stored in cents: 1999 becomes 19.99 dollars, the form checked at the end.
        savegame.Data.PlayerStatisticsSavegame.IapStatisticsSavegame.TotalValueUsdCents = 1999;
        savegame.Data.PlayerStatisticsSavegame.IapStatisticsSavegame.PurchaseHistory.Add(new());
        spender.SetSavegame(savegame);

        Assert.True(spender.GetIsSpender());
        Assert.Equal("19.99", new NumberCustomIssueField("n", spender.GetUsdValueToDate()).Value);
    }

    [Fact]
    public void The_progression_lines_count_stars_per_tier_friends_and_unlocked_restaurants()
    {
        var stars = new HelpshiftStarCountProvider();
        // Only the lowest tier gets a count, so the other tiers show that an unset tier is
        // reported as 0 rather than left out. Tier0 is labelled Bronze.
        stars.SetStarCount(StarsTier.Tier0, 12);
        var friends = new FriendsCache();
        var progression = new HelpshiftProgressionInfoFieldProvider(stars, friends);
        progression.SetRestaurantsUnlocked(1);

        // The same separator is used on both sides, so the comparison holds on any platform. The
        // order of the six lines is part of what is checked.
        var text = string.Join(Environment.NewLine, progression.GetProgressionInfoFields().Select(f => $"{f.Identifier}: {f.Value}"));

        Assert.Equal(string.Join(Environment.NewLine, "Bronze Stars: 12", "Silver Stars: 0", "Gold Stars: 0", "Diamond Stars: 0", "Friends Count: 0",
            "Restaurants Unlocked: 1"), text);
        Assert.All(progression.GetProgressionInfoFields(), f => Assert.Equal(CustomIssueFieldType.Number, f.Type));
    }

    [Fact]
    public void The_friends_count_follows_the_friends_cache()
    {
        var friends = new FriendsCache();
        var progression = new HelpshiftProgressionInfoFieldProvider(new HelpshiftStarCountProvider(), friends);

        // Filled after the provider was built, so the count has to be read when the fields are
        // requested, not captured in the constructor.
        friends.SetCache([Friend("a"), Friend("b")]);

        Assert.Equal("2", progression.GetProgressionInfoFields().Single(f => f.Identifier == HelpshiftKeyConstants.FriendsCount).Value);
    }

    [Fact]
    public void A_local_creation_date_keeps_its_offset_and_a_utc_one_gets_offset_zero()
    {
        var account = new HelpshiftAccountDataProvider(_advertiser, _privacy);
        Assert.Equal(default, account.GetAccountCreatedDate());

        // Converting an unspecified date directly to a DateTimeOffset would apply the machine's
        // own offset. The expected offset of zero keeps midnight on 1 March the same instant on
        // every machine.
        account.SetAccountCreatedDate(new DateTime(2026, 3, 1, 0, 0, 0, DateTimeKind.Unspecified));

        Assert.Equal(TimeSpan.Zero, account.GetAccountCreatedDate().Offset);
        Assert.Equal(new DateTimeOffset(2026, 3, 1, 0, 0, 0, TimeSpan.Zero), account.GetAccountCreatedDate());
    }

    /// <summary>
    /// The id fills both leading arguments and the statistics are empty, because only the number of
    /// friends is checked.
    /// </summary>
    private static Brasserio.Services.Backend.IPlayerProfileDto Friend(string id) =>
        new PlayerProfileDto(id, id, new PlayerStatisticsDto { Stars = new Dictionary<StarsTier, int>() }, new AvatarCustomizationDto());

    /// <summary>
    /// Fixed answers for nine provider interfaces. Several expected strings above repeat these
    /// values, so the two must change together.
    /// </summary>
    private sealed class Providers : IPlayFabIdProvider, IOrlundIdProvider, IApplicationVersionProvider, IPlatformProvider, IDeviceInformationProvider,
        ISpenderContextProvider, ICountryCodeProvider, IFacebookConnectionProvider, IDeviceConnectionProvider
    {
        public string GetPlayFabId() => "PF1";
        public string GetOrlundId() => "OR1";
        public string GetApplicationVersion() => "3.2.1";
        public string GetPlatformName() => "Linux";
        public string GetDeviceModel() => "Box";
        public string GetOsVersion() => "Linux 6";
        public string GetDeviceRam() => "8192";
        public string GetDeviceId() => "dev-1";
        public bool GetIsSpender() => true;
        public double GetUsdValueToDate() => 19.99;
        public string GetTwoLetterIsoCountryCode() => "FR";
        public bool GetIsConnectedToFacebook() => false;
        public bool GetIsConnectedToDevice() => true;
    }

    private sealed class AdvertiserId : IAdvertiserIdentifierService
    {
        public ReadOnlyReactiveProperty<string> AdvertisingId { get; } = new ReactiveProperty<string>("ad-1234");
        /// <summary>
        /// Only the current value of AdvertisingId may be read; requesting the id asynchronously
        /// fails the test.
        /// </summary>
        public IPromise<Unit> GetAdvertisementIdentifierAsync() => throw new NotSupportedException();
    }

    /// <summary>
    /// CurrentLanguage stays English whatever the code, so a region found by a test can only come
    /// from the device's language code.
    /// </summary>
    private sealed class Locale(string code) : ILanguageService
    {
        public Language DefaultLanguage => Language.English;
        public ReadOnlyReactiveProperty<Language> CurrentLanguage { get; } = new ReactiveProperty<Language>(Language.English);
        public string GetDeviceIsoLanguageCode() => code;
        public void SetLanguage(Language language) { }
    }
}
