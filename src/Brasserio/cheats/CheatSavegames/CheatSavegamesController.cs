using Brasserio.Features.CheatSavegames.Config;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.CheatSavegames;

/// <summary>Fills the panel: "RESET" first, then every prepared savegame in its configured order.</summary>
public sealed class CheatSavegamesController(IDisposer disposer, CheatSavegamesConfig config, IFactory<CheatSavegameEntryView> entries,
    ICheatSavegamesModifier cheats, CheatSavegamesView view)
{
    public const string ResetName = "RESET";

    public CheatSavegamesView View => view;

    public void InitializeView()
    {
        foreach (var entry in view.Entries.Children.ToList()) entry.Destroy();
        AddEntry(ResetName, cheats.LoadNewSavegame);
        foreach (var asset in config.CheatSavegames) AddEntry(asset.Name, () => cheats.LoadSavegame(asset));
    }

    private void AddEntry(string name, Action load)
    {
        var entry = entries.Create();
        entry.Name = name;
        // Placed last, keeping no world position of its own.
        entry.Node.SetParent(view.Entries);
        entry.Node.SetAsLastSibling();
        entry.LoadSavegameButton.Clicked += load;
        Disposable.Create(() => entry.LoadSavegameButton.Clicked -= load).AddTo(disposer);
    }
}
