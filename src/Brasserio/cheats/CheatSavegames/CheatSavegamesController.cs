using Brasserio.Features.CheatSavegames.Config;
using Brasserio.Features.Panels;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Packages.Logging;
using R3;

namespace Brasserio.Features.CheatSavegames;

/// <summary>Fills the panel: "RESET" first, then every prepared savegame in its configured order.</summary>
public sealed class CheatSavegamesController : PanelController<CheatSavegamesView>
{
    public const string ResetName = "RESET";

    private readonly Lazy<CheatSavegamesConfig> _config;
    private readonly IFactory<CheatSavegameEntryView> _entries;
    private readonly ICheatSavegamesModifier _cheats;
    private readonly ILogger _logger;
    private string _loadProblem = "";

    public CheatSavegamesController(Lazy<CheatSavegamesView> view, IPanelOpenAndCloseAllOthersStrategy panelOpenStrategy,
        IOpenPanelService openPanelService, IDisposer disposer, Lazy<CheatSavegamesConfig> config, IFactory<CheatSavegameEntryView> entries,
        ICheatSavegamesModifier cheats, ILogger logger) : base(view, panelOpenStrategy, openPanelService, disposer)
    {
        _logger = logger;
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
            return;
        }
        foreach (var asset in prepared) AddEntry(asset.Name, () => Load(asset));
    }

    protected override void OnOpen() => View.StatusText = _loadProblem;

    // A savegame that cannot be loaded replaces nothing; the panel stays open and says why.
    private void Load(CheatSavegameTextAsset asset) =>
        _cheats.LoadSavegame(asset).Then(_ => { }, error => View.StatusText = $"{asset.Name} could not be loaded ({error.Reason}); nothing was replaced.");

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
