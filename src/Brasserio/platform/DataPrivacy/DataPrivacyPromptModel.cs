using Brasserio.Engine.Scenes;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Services.DataPrivacy;

/// <summary>
/// The consent prompt of the first scene. This build asks for no consent, so the prompt counts as passed and the
/// game root is loaded straight away.
/// </summary>
public sealed class DataPrivacyPromptModel : IInitializable
{
    private readonly ISceneLoader _scenes;
    private readonly IDisposer _disposer;

    public DataPrivacyPromptModel(ISceneLoader scenes, IDisposer disposer)
    {
        _scenes = scenes;
        _disposer = disposer;
    }

    public void Initialize() => _scenes.LoadSceneAsync(SceneIndex.GameRoot).Subscribe().AddTo(_disposer);
}
