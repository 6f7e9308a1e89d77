using Brasserio.Features.SavegameSystem.Errors;
using Brasserio.Features.SavegameSystem.Saving;
using Brasserio.Packages.Promises;
using Brasserio.Services.SceneManagement;

namespace Brasserio.Features.SavegameSystem.Loading;

/// <summary>
/// Installs a replacement savegame: every saver writes it at once, then the scenes are rebuilt around it. A
/// replacement text that cannot be loaded never gets this far, so the player's savegame stays as it is.
/// </summary>
public sealed class SavegameStorageModel(ISavegameLoaderService loader, ISavegameReplacerService<SavegameData> replacer,
    IEnumerable<IDebugSavegameResetListener> listeners, ISavegameLogger logger, ISceneManagementService? scenes = null) : ISavegameStorageModifer
{
    public void ReplaceLocal(ISavegame<SavegameData> savegame)
    {
        ArgumentNullException.ThrowIfNull(savegame);
        replacer.ReplaceSavegame(savegame);
        foreach (var listener in listeners) listener.OnDebugSavegameLoaded();
        // Every saver has written the replacement already, so without a reload it is what the next start loads.
        if (scenes is null) logger.Error("No scene management is bound; the replaced savegame is loaded at the next start.");
        else scenes.ReloadSavegame();
    }

    public IPromise<Savegame, ILoadError> ReplaceLocal(string text)
    {
        var loaded = loader.LoadFromText(text);
        loaded.Then(ReplaceLocal, _ => { });
        return loaded;
    }

    public void ResetLocal() => ReplaceLocal(loader.CreateNew());
}
