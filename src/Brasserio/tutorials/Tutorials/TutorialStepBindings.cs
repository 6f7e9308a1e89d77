using System.Diagnostics.CodeAnalysis;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.Tutorials;

/// <summary>How a tutorial's folder binds its steps.</summary>
public static class TutorialStepBindings
{
    /// <summary>Steps are made anew for each flow that asks; their factory is one per scope.</summary>
    public static void Step<[DynamicallyAccessedMembers(ScopeBuilder.Built)] TStep, [DynamicallyAccessedMembers(ScopeBuilder.Built)] TFactory>(this ScopeBuilder bind) where TStep : notnull where TFactory : notnull
    {
        bind.Transient<TStep>();
        bind.Single<TFactory>();
    }
}
