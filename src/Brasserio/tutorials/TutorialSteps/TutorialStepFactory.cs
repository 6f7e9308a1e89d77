using Brasserio.Packages.Injection;

namespace Brasserio.Features.Tutorials.Steps;

/// <summary>
/// Makes steps whose constructors take the step index and the flow's arguments first, by position: several of
/// them are ints, which a match by type would mix up; the container fills in the services after them.
/// </summary>
public abstract class TutorialStepFactory<TStep>(ILifetimeScope scope) where TStep : notnull
{
    protected TStep Make(params object[] arguments)
    {
        var parameters = new Parameter[arguments.Length];
        for (var i = 0; i < arguments.Length; i++) parameters[i] = new PositionalParameter(i, arguments[i]);
        return scope.Resolve<TStep>(parameters);
    }
}
