using Brasserio.Features.CheatSavegames.Config;
using Brasserio.Features.Panels;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Packages.Logging;
using Brasserio.Services.Authentication;
using Brasserio.Services.Backend.Invites;
using Brasserio.Services.CloudSave;
using Brasserio.Services.Localization;
using R3;

namespace Brasserio.Features.CheatSavegames;

/// <summary>
/// Fills the panel: "RESET" first, then every prepared savegame in its configured order, the invite link a friend can
/// start the game with, until the social hub has its own button, and last the manual cloud sync.
/// </summary>
public sealed class CheatSavegamesController : PanelController<CheatSavegamesView>
{
    public const string ResetName = "RESET";
    public const string InviteName = "INVITE LINK";
    public const string CloudSyncName = "CLOUD SYNC";

    private readonly Lazy<CheatSavegamesConfig> _config;
    private readonly IFactory<CheatSavegameEntryView> _entries;
    private readonly ICheatSavegamesModifier _cheats;
    private readonly ILogger _logger;
    private readonly IGetSocialBackendService _invites;
    private readonly IPlayFabAuthenticationService _login;
    private readonly ICloudSaveStatusModifier _cloudSave;
    private string _loadProblem = "";

    public CheatSavegamesController(Lazy<CheatSavegamesView> view, IPanelOpenAndCloseAllOthersStrategy panelOpenStrategy,
        IOpenPanelService openPanelService, IDisposer disposer, Lazy<CheatSavegamesConfig> config, IFactory<CheatSavegameEntryView> entries,
        ICheatSavegamesModifier cheats, ILogger logger, IGetSocialBackendService invites, IPlayFabAuthenticationService login,
        ICloudSaveStatusModifier cloudSave)
        : base(view, panelOpenStrategy, openPanelService, disposer)
    {
        _cloudSave = cloudSave;
        _logger = logger;
        _invites = invites;
        _login = login;
        _config = config;
        _entries = entries;
        _cheats = cheats;
    }

    protected override void InitializeView()
    {
        foreach (var entry in View.Entries.Children.ToList()) entry.Destroy();
        AddEntry(ResetName, _cheats.LoadNewSavegame);
        // The prepared savegames are read the first time the panel is built; a broken one leaves "RESET" working.
        IReadOnlyList<CheatSavegameTextAsset> prepared;
        try
        {
            prepared = _config.Value.CheatSavegames;
        }
        catch (InvalidDataException e)
        {
            _logger.Error("[CheatSavegames] " + e.Message);
            _loadProblem = e.Message;
            AddEntry(InviteName, Invite);
            AddEntry(CloudSyncName, CloudSync);
            return;
        }
        foreach (var asset in prepared) AddEntry(asset.Name, () => Load(asset));
        AddEntry(InviteName, Invite);
        AddEntry(CloudSyncName, CloudSync);
    }

    protected override void OnOpen() => View.StatusText = _loadProblem;

    // A savegame that cannot be loaded replaces nothing; the panel stays open and says why.
    private void Load(CheatSavegameTextAsset asset) =>
        _cheats.LoadSavegame(asset).Then(_ => { }, error => View.StatusText = $"{asset.Name} could not be loaded ({error.Reason}); nothing was replaced.");

    private void Invite() =>
        _invites.SendInvite(InviteChannel.Native, _login.AuthenticationId.CurrentValue, LocalizationService.Language.ToString()).Subscribe(_ => { },
            result => View.StatusText = result.IsSuccess ? "The invite link is on the clipboard." : $"No invite link: {result.Exception.Message}")
            .AddTo(Disposer);

    // Until the cloud-save panels exist: the manual sync, its outcome in the log and on the panel.
    private void CloudSync() =>
        _cloudSave.InitializeCloudSave().Subscribe(_ => { }, result =>
        {
            var outcome = "Cloud sync: " + (result.IsSuccess ? _cloudSave.Status.CurrentValue.ToString()
                : result.Exception is CloudSaveSyncException sync ? $"{sync.Error} {(int)sync.Error}" : result.Exception.Message);
            _logger.Info("[CheatSavegames] " + outcome);
            View.StatusText = outcome;
        }).AddTo(Disposer);

    private void AddEntry(string name, Action load)
    {
        var entry = _entries.Create();
        entry.SavegameName = name;
        // Placed last, keeping no world position of its own.
        View.Entries.Add(entry);
        entry.SetAsLastSibling();
        entry.LoadSavegameButton.OnButtonClicked().Subscribe(_ => load()).AddTo(Disposer);
    }
}
