using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;

namespace Brasserio.Engine.Scenes;

/// <summary>
/// One scene: whether it carries a scope (and of which scene it is the child; none means the project scope),
/// the installers that fill that scope, and what it draws.
/// </summary>
public sealed class SceneDefinition
{
    public SceneDefinition(SceneIndex index, DisposerType? scopeType = null, SceneIndex? parent = null,
        Func<Scope, IEnumerable<IInstaller>>? installers = null, Func<Scope?, ISceneView?>? view = null, int drawOrder = 0)
    {
        if (scopeType is null && (parent is not null || installers is not null))
            throw new ArgumentException($"The {index} scene has no scope, so it can have neither a parent scene nor installers.");
        Index = index;
        ScopeType = scopeType;
        Parent = parent;
        Installers = installers ?? (_ => []);
        View = view ?? (_ => null);
        DrawOrder = drawOrder;
    }

    public SceneIndex Index { get; }
    public DisposerType? ScopeType { get; }
    public SceneIndex? Parent { get; }

    /// <summary>Given the parent scope, the installers of this scene's scope, in order.</summary>
    public Func<Scope, IEnumerable<IInstaller>> Installers { get; }

    /// <summary>Given the scene's own scope (none for a scene without one), its view.</summary>
    public Func<Scope?, ISceneView?> View { get; }

    /// <summary>Scenes draw from low to high; equal ones in the order they were loaded.</summary>
    public int DrawOrder { get; }
}
