using R3;

namespace Brasserio.Engine.Scenes;

/// <summary>
/// Additive scene loading. Each operation starts when its stream is subscribed and finishes on a later frame,
/// never inside the call; the stream then emits once and completes, or completes with the failure.
/// </summary>
public interface ISceneLoader
{
    Observable<Unit> LoadSceneAsync(SceneIndex scene);
    Observable<Unit> UnloadSceneAsync(SceneIndex scene);
    bool IsLoaded(SceneIndex scene);
}
