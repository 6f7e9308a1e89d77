/*
 * Gathers what a support ticket says about the player, the device and the account into one ordered
 * list of typed fields. GetBasicCustomIssueFields asks the injected providers anew on each call
 * and keeps no answers, so a ticket shows their state at that moment. The field classes turn the
 * answers into stored values: text is cut to its limit, flags and numbers become text, the date
 * becomes a number. GetFormattedQaInformation and GetAbTestInfo build the two values that combine
 * several answers.
 */
namespace Brasserio.Services.Helpshift.CustomIssueFields;

/// <summary>The ids, device, spending, A/B test and connections every ticket carries, read at the moment a screen opens.</summary>
public sealed class BasicCustomIssueFieldProvider : IBasicCustomIssueFieldProvider
{
    /// <summary>
    /// These identifiers become the dictionary keys in CustomIssueFieldDictionary.Build, where a
    /// later field replaces an earlier one of the same name, so they must stay distinct from each
    /// other and from "progression_info".
    /// </summary>
    public const string KeyPlayFabId = "playfab_id";
    public const string KeyOrlundId = "orlund_id";
    public const string KeyApplicationVersion = "application_version";
    public const string KeyPlatform = "platform";
    public const string KeyDeviceModel = "device_model";
    public const string KeyOsVersion = "os_version";
    public const string KeyDeviceRam = "device_ram";
    public const string KeyDeviceId = "device_id";
    public const string KeyQaInfo = "qa_information";
    public const string KeySpender = "is_spender";
    public const string KeyValueToDate = "purchase_vtd";
    /// <summary>
    /// Sent as invariant text: an amount of 12.99 is stored as "12.99" whatever the player's
    /// locale.
    /// </summary>
    public const string KeyCountryCode = "country_code";
    /// <summary>
    /// The one basic field whose stored value is not text: a long of Unix milliseconds.
    /// </summary>
    public const string KeyAccountCreatedOn = "account_created_on";
    public const string KeyAbTest = "ab_test";
    public const string KeyAdvertisingId = "advertising_id";
    public const string KeyFacebookConnection = "connected_to_facebook";
    public const string KeyPlatformConnection = "connected_to_platform";

    private readonly IPlayFabIdProvider _playFab;
    private readonly IOrlundIdProvider _orlund;
    private readonly IApplicationVersionProvider _version;
    private readonly IPlatformProvider _platform;
    private readonly IDeviceInformationProvider _device;
    private readonly ISpenderContextProvider _spender;
    private readonly ICountryCodeProvider _country;
    private readonly IAccountProvider _account;
    private readonly IAbTestProvider _abTest;
    private readonly IAdvertiserIdentifierProvider _advertiser;
    private readonly IFacebookConnectionProvider _facebook;
    private readonly IDeviceConnectionProvider _deviceConnection;
    /// <summary>
    /// Handed on to the text fields, which log through it when a value is longer than their limit.
    /// </summary>
    private readonly IHelpshiftWrapperLogger _logger;

    public BasicCustomIssueFieldProvider(IPlayFabIdProvider playFab, IOrlundIdProvider orlund, IApplicationVersionProvider version, IPlatformProvider platform,
        IDeviceInformationProvider device, ISpenderContextProvider spender, ICountryCodeProvider country, IAccountProvider account, IAbTestProvider abTest,
        IAdvertiserIdentifierProvider advertiser, IFacebookConnectionProvider facebook, IDeviceConnectionProvider deviceConnection, IHelpshiftWrapperLogger logger)
    {
        _playFab = playFab;
        _orlund = orlund;
        _version = version;
        _platform = platform;
        _device = device;
        _spender = spender;
        _country = country;
        _account = account;
        _abTest = abTest;
        _advertiser = advertiser;
        _facebook = facebook;
        _deviceConnection = deviceConnection;
        _logger = logger;
    }

    /// <summary>
    /// The calls run in the order listed and nothing is caught here, so a provider that throws
    /// leaves the ticket without any of these fields.
    /// </summary>
    public IReadOnlyList<ICustomIssueField> GetBasicCustomIssueFields() =>
    [
        new SingleLineCustomIssueField(KeyPlayFabId, _playFab.GetPlayFabId(), _logger),
        new SingleLineCustomIssueField(KeyOrlundId, _orlund.GetOrlundId(), _logger),
        new SingleLineCustomIssueField(KeyApplicationVersion, _version.GetApplicationVersion(), _logger),
        new SingleLineCustomIssueField(KeyPlatform, _platform.GetPlatformName(), _logger),
        new SingleLineCustomIssueField(KeyDeviceModel, _device.GetDeviceModel(), _logger),
        new SingleLineCustomIssueField(KeyOsVersion, _device.GetOsVersion(), _logger),
        new SingleLineCustomIssueField(KeyDeviceRam, _device.GetDeviceRam(), _logger),
        new SingleLineCustomIssueField(KeyDeviceId, _device.GetDeviceId(), _logger),
        new MultiLineCustomIssueField(KeyQaInfo, GetFormattedQaInformation(), _logger),
        new CheckboxCustomIssueField(KeySpender, _spender.GetIsSpender()),
        new NumberCustomIssueField(KeyValueToDate, _spender.GetUsdValueToDate()),
        new SingleLineCustomIssueField(KeyCountryCode, _country.GetTwoLetterIsoCountryCode(), _logger),
        new DateCustomIssueField(KeyAccountCreatedOn, _account.GetAccountCreatedDate()),
        new SingleLineCustomIssueField(KeyAbTest, GetAbTestInfo(), _logger),
        new SingleLineCustomIssueField(KeyAdvertisingId, _advertiser.GetAdvertiserId(), _logger),
        new CheckboxCustomIssueField(KeyFacebookConnection, _facebook.GetIsConnectedToFacebook()),
        new CheckboxCustomIssueField(KeyPlatformConnection, _deviceConnection.GetIsConnectedToDevice()),
    ];

    /// <summary>
    /// Repeats eight of the single fields as one readable block, asking the providers a second
    /// time. Lines end in "\n" on every platform, unlike the progression summary, which uses
    /// Environment.NewLine. The block is cut only as a whole, at the multi-line limit, so an id too
    /// long for its own field can still appear here in full.
    /// </summary>
    public string GetFormattedQaInformation() =>
        $"PlayFab ID: {_playFab.GetPlayFabId()}\n" +
        $"Orlund ID: {_orlund.GetOrlundId()}\n" +
        $"Game Version: {_version.GetApplicationVersion()}\n" +
        $"Device Model: {_device.GetDeviceModel()}\n" +
        $"Platform: {_platform.GetPlatformName()}\n" +
        $"OS Version: {_device.GetOsVersion()}\n" +
        $"Device RAM: {_device.GetDeviceRam()}\n" +
        $"Device ID: {_device.GetDeviceId()}";

    public string GetAbTestInfo()
    {
        var name = _abTest.GetAbTestName();
        // A test "shop" with group "B" gives "shop - B". Without a name the result is empty and
        // the group is not asked for, so no stray " - B" reaches the ticket.
        return string.IsNullOrEmpty(name) ? "" : name + " - " + _abTest.GetAbTestGroup();
    }
}
