/*
 * Checks that registrations and activations are counted per container level. Three nested Autofac
 * scopes each get their own figures through Count, and each registers one type that needs the type
 * of the level above. A single resolve at the innermost level thus activates one object in every
 * scope.
 */
using Brasserio.Packages.Injection;

namespace Brasserio.Tests.Core.Injection;

/// <summary>The start's breakdown counts each scope's registrations and activations once, in the scope that made them.</summary>
public class StartUpBreakdownTests
{
    private sealed class InRoot;

    private sealed class InChild(InRoot root)
    {
        public InRoot Root { get; } = root;
    }

    private sealed class InGrandchild(InChild child)
    {
        public InChild Child { get; } = child;
    }

    [Fact]
    public void Each_scope_counts_only_what_it_registered_and_activated()
    {
        var root = new StartUpBreakdown.ScopeFigures("Project");
        var child = new StartUpBreakdown.ScopeFigures("Game");
        var grandchild = new StartUpBreakdown.ScopeFigures("Sub");
        var builder = new ContainerBuilder();
        StartUpBreakdown.Count(builder, root);
        builder.RegisterType<InRoot>().SingleInstance();
        using var container = builder.Build();
        // Each container registers itself beside ours.
        var rootRegistrations = root.Registrations;
        using var childScope = container.BeginLifetimeScope(b =>
        {
            StartUpBreakdown.Count(b, child);
            b.RegisterType<InChild>().SingleInstance();
        });
        using var grandchildScope = childScope.BeginLifetimeScope(b =>
        {
            StartUpBreakdown.Count(b, grandchild);
            b.RegisterType<InGrandchild>().SingleInstance();
        });

        // InGrandchild needs InChild, which needs InRoot, so this one call creates all three, each
        // in the scope that registered it.
        grandchildScope.Resolve<InGrandchild>();

        // The root's registrations were read before the inner scopes existed; an equal value now
        // shows that their registrations did not leak into the root's figures.
        Assert.Equal((rootRegistrations, 1), (root.Registrations, root.Activations));
        Assert.Equal(1, child.Activations);
        Assert.Equal(1, grandchild.Activations);
    }
}
