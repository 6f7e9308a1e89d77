using Brasserio.Engine.Scenes;
using Brasserio.Packages.Disposers;

namespace Brasserio.Services.Installers.Views;

/// <summary>Makes views that live until the disposer they were given ends.</summary>
public interface IViewFactory<T> where T : ISceneObject
{
    T Instantiate(IDisposer disposer);
    T Instantiate(IDisposer disposer, bool visible);
    T Instantiate(IDisposer disposer, ISceneObject parent);
    T Instantiate(IDisposer disposer, ISceneObject parent, bool visible);
}
