using Brasserio.Engine.Scenes;
using Brasserio.Packages.Injection;

namespace Brasserio.Services.Installers.Views;

/// <summary>What a view is made from: builds a new view with its dependencies from the given scope, under a parent.</summary>
public interface IViewTemplate<out T> where T : ISceneObject
{
    T Instantiate(ILifetimeScope scope, ISceneObject? parent);
}
