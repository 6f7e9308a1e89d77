using Brasserio.Engine.Scenes;
using Brasserio.Packages.Disposers;

namespace Brasserio.Services.Installers.Views;

public interface IViewPool<T> where T : ISceneObject
{
    bool IsSpawned(T view);

    /// <summary>Returns the view to the pool if it is out; a second return, or one of a destroyed view, does nothing.</summary>
    void DespawnIfSpawned(T view);

    /// <summary>A view from the pool that goes back when the disposer ends.</summary>
    T Spawn(IDisposer disposer);
}
