using Brasserio.Packages.Injection;

namespace Brasserio.Services.StartRoutes;

/// <summary>
/// A way straight to one screen or state of a feature, named on the command line (<c>--open NAME</c>) so a screenshot
/// or a check starts where it looks. It calls what the feature's own button or flow calls; a state it needs comes from
/// the feature's own debug seam.
/// </summary>
public interface IStartRoute
{
    /// <summary>The name the command line gives: lower case, words joined by hyphens.</summary>
    string Name { get; }

    /// <summary>One line: what shows once the route has run.</summary>
    string Description { get; }

    /// <param name="game">The game scope, up and on screen.</param>
    void Open(Scope game, StartRouteArguments arguments);
}
