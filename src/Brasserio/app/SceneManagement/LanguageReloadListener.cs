using Brasserio.Packages.Injection;
using Brasserio.Services.Localization;

namespace Brasserio.Services.SceneManagement;

/// <summary>Rebuilds the game after a change of language, so every text is produced again in the new one.</summary>
public sealed class LanguageReloadListener : IInitializable, IDisposable
{
    private readonly LanguageModel _languageModel;
    private readonly ISceneManagementService _sceneManagementService;

    public LanguageReloadListener(LanguageModel languageModel, ISceneManagementService sceneManagementService)
    {
        _languageModel = languageModel;
        _sceneManagementService = sceneManagementService;
    }

    public void Initialize() => _languageModel.ReloadRequested += OnReloadRequested;

    private void OnReloadRequested(Language language) => _sceneManagementService.ReloadSavegame();

    public void Dispose() => _languageModel.ReloadRequested -= OnReloadRequested;
}
