using Brasserio.Engine.Scenes;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Services.SceneManagement;
using R3;

namespace Brasserio.Services.DataPrivacy;

/// <summary>
/// The consent prompt of the first scene. This build asks for no consent, so the prompt counts as passed and the
/// game root is loaded straight away. When the game root cannot be built (a broken data pack), the loading screen
/// says why; the scene host has logged it already.
/// </summary>
public sealed class DataPrivacyPromptModel : IInitializable
{
    private readonly ISceneLoader _scenes;
    private readonly LoadingScreenModel _loadingScreen;
    private readonly IDisposer _disposer;

    public DataPrivacyPromptModel(ISceneLoader scenes, LoadingScreenModel loadingScreen, IDisposer disposer)
    {
        _scenes = scenes;
        _loadingScreen = loadingScreen;
        _disposer = disposer;
    }

    public void Initialize() =>
        _scenes.LoadSceneAsync(SceneIndex.GameRoot).Subscribe(_ => { }, result =>
        {
            if (result.IsSuccess) return;
            _loadingScreen.ShowError(result.Exception.Message);
            _scenes.LoadSceneAsync(SceneIndex.LoadingScreen).Subscribe(_ => { }, _ => { }).AddTo(_disposer);
        }).AddTo(_disposer);
}
