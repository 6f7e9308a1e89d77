/*
 * Joins the build version, operating system, device model, language and the two stored ids into
 * one line with a divider between the fields. GetCombinedDataString reads them from the injected
 * services on each call, so a language change or a newly stored id shows in the next line.
 * GetClientCombinedDataString puts a run of newlines in front, which the constructor makes once.
 */
using Brasserio.Engine;
using Brasserio.Packages.Optionals;
using Brasserio.Services.Authentication;
using Brasserio.Services.ClientVersion;
using Brasserio.Services.Halvard;
using Brasserio.Services.Localization;
using Brasserio.Services.Preferences;

namespace Brasserio.Features.ClientInformation;

/// <summary>
/// The technical summary support asks for. The blank lines in front keep it below whatever the player writes
/// above it in a support mail.
/// </summary>
public sealed class ClientInformationModel : IClientInformationProvider
{
    public const string Divider = " | ";
    public const string SpenderCode = "S";
    public const int NewlineCount = 10;

    private readonly ILanguageService _languageService;
    private readonly IPlayerPrefs _playerPrefs;
    private readonly IPlayFabIdStorage _playFabIdStorage;
    private readonly IOrlundIdStorage _orlundIdStorage;
    private readonly IClientVersionService _clientVersionService;
    private readonly IDeviceInfo _deviceInfo;
    private readonly string _newlinePrefix;

    public ClientInformationModel(ILanguageService languageService, IPlayerPrefs playerPrefs, IPlayFabIdStorage playFabIdStorage,
        IOrlundIdStorage orlundIdStorage, IClientVersionService clientVersionService, IDeviceInfo? deviceInfo = null)
    {
        _languageService = languageService;
        _playerPrefs = playerPrefs;
        _playFabIdStorage = playFabIdStorage;
        _orlundIdStorage = orlundIdStorage;
        _clientVersionService = clientVersionService;
        _deviceInfo = deviceInfo ?? new DesktopDeviceInfo();
        _newlinePrefix = string.Concat(Enumerable.Repeat(Environment.NewLine, NewlineCount));
    }

    public string GetClientCombinedDataString() => _newlinePrefix + GetCombinedDataString();

    /// <summary>
    /// A missing id keeps its place as a single space, so the fields before the spender mark hold
    /// their positions. For a non-spender the last divider is left out with the mark: the line has
    /// six fields, or seven ending in "S".
    /// </summary>
    public string GetCombinedDataString() =>
        _clientVersionService.Version
        + Divider + _deviceInfo.OperatingSystem
        + Divider + _deviceInfo.Model
        + Divider + _languageService.CurrentLanguage.CurrentValue
        + Divider + OrBlank(_playFabIdStorage.Get())
        + Divider + OrBlank(_orlundIdStorage.Get())
        + (_playerPrefs.IsSpender.CurrentValue ? Divider + SpenderCode : "");

    /// <summary>
    /// An id of nothing but whitespace gives the same single space as no id.
    /// </summary>
    private static string OrBlank(IOptional<string> id) => id.Matches(v => !string.IsNullOrWhiteSpace(v)) ? id.ValueOr(" ") : " ";
}
