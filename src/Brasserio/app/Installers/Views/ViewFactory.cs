/*
 * Makes views from a template and ties each one's destruction to the disposer passed in. The
 * public overloads all go through Create, and those with a visibility flag then pass the view to
 * Show.
 */
using Brasserio.Engine.Scenes;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Services.Installers.Views;

public sealed class ViewFactory<T> : IViewFactory<T> where T : ISceneObject
{
    private readonly ILifetimeScope _container;
    private readonly IViewTemplate<T> _template;

    public ViewFactory(ILifetimeScope container, IViewTemplate<T> template)
    {
        _container = container;
        _template = template;
    }

    public T Instantiate(IDisposer disposer) => Create(disposer, null);

    /// <summary>
    /// Without the flag, a view keeps the active state its template gave it.
    /// </summary>
    public T Instantiate(IDisposer disposer, bool visible) => Show(Instantiate(disposer), visible);

    public T Instantiate(IDisposer disposer, ISceneObject parent) => Create(disposer, parent);

    public T Instantiate(IDisposer disposer, ISceneObject parent, bool visible) => Show(Instantiate(disposer, parent), visible);

    /// <summary>Destroys the view unless a scene teardown got there first.</summary>
    public static void DisposeView(T? view)
    {
        // The view pool's disposal calls this too, so null and already destroyed views must pass
        // quietly.
        if (view is null || view.IsDestroyed) return;
        view.Destroy();
    }

    private T Create(IDisposer disposer, ISceneObject? parent)
    {
        var view = _template.Instantiate(_container, parent);
        // Registered before Show runs, so a view whose activation throws is still destroyed with
        // its disposer.
        disposer.Add(Disposable.Create(() => DisposeView(view)));
        return view;
    }

    private static T Show(T view, bool visible)
    {
        view.SetActive(visible);
        return view;
    }
}
