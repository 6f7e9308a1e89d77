/*
 * Covers the two ways to bind a debug-only object into a scope: BindCheat, which depends on the
 * build type, and BindDebug, which also needs the development backend. Each test creates a root
 * scope with an inline installer that binds a creation log and then the cheat. The cheat's
 * constructor raises the log's count, so the tests can tell when and how often it was made. Where
 * the conditions are not met, the container must hold no registration at all.
 */
using Brasserio.Packages.Debugging;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Services.Device;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Core.Debugging;

public class DebugContainerExtensionsTests
{
    [Fact]
    public void A_cheat_in_a_debug_build_is_one_instance_under_its_interfaces_made_with_the_scope()
    {
        var made = new CreationLog();
        using var scope = Scope.CreateRoot(DisposerType.Game, new InlineInstaller(bind =>
        {
            bind.Instance(made);
            DebugContainerExtensions.BindCheat<CashCheat>(bind, isDebugBuild: true);
        }));

        // Checked before anything is resolved: the cheat is made along with the scope and not on
        // first use.
        Assert.Equal(1, made.Count);
        // The interface and the class must lead to one object, or state set through one would be
        // missing when read through the other.
        Assert.Same(scope.Resolve<ICashCheat>(), scope.Resolve<CashCheat>());
        Assert.Equal(1, made.Count);
    }

    [Fact]
    public void A_cheat_is_made_once_however_many_child_scopes_start_below_it()
    {
        var made = new CreationLog();
        using var scope = Scope.CreateRoot(DisposerType.Game, new InlineInstaller(bind =>
        {
            bind.Instance(made);
            DebugContainerExtensions.BindCheat<CashCheat>(bind, isDebugBuild: true);
        }));

        // Creating the instance at scope start must not repeat for child scopes, so the count has
        // to stay at 1 after two of them.
        using (scope.CreateChild(DisposerType.SubContext)) { }
        using (scope.CreateChild(DisposerType.SubContext)) { }

        Assert.Equal(1, made.Count);
    }

    [Fact]
    public void A_release_build_binds_no_cheat()
    {
        using var scope = Scope.CreateRoot(DisposerType.Game, new InlineInstaller(bind =>
        {
            // The log is bound here too, so a cheat that did get registered would have what its
            // constructor needs.
            bind.Instance(new CreationLog());
            DebugContainerExtensions.BindCheat<CashCheat>(bind, isDebugBuild: false);
        }));

        // Asks for the registration instead of resolving, and for both the interface and the
        // class, as a cheat is bound under both.
        Assert.False(scope.Container.IsRegistered<ICashCheat>());
        Assert.False(scope.Container.IsRegistered<CashCheat>());
    }

    [Fact]
    public void A_debug_binding_is_made_with_the_scope_and_handed_back_for_the_caller_to_complete()
    {
        var made = new CreationLog();
        using var scope = Scope.CreateRoot(DisposerType.Game, new InlineInstaller(bind =>
        {
            bind.Instance(made);
            var binding = bind.BindDebug<CashCheat>(new DebugService(isDevelopmentBackend: true, isDebugBuild: true));
            Assert.NotNull(binding);
            // The handler is added while the installer runs, before the scope makes the instance,
            // so it takes part in that one creation. The cast is needed because the instance is
            // passed without its concrete type.
            binding.OnActivated(e => ((CashCheat)e.Instance).Completed = true);
        }));

        Assert.Equal(1, made.Count);
        Assert.Same(scope.Resolve<ICashCheat>(), scope.Resolve<CashCheat>());
        Assert.True(scope.Resolve<CashCheat>().Completed);
    }

    /// <summary>
    /// The three combinations in which a condition fails; the fourth, with both true, is covered by
    /// the test above.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(false, false)]
    public void Only_a_debug_build_on_the_development_backend_gets_a_debug_binding(bool developmentBackend, bool debugBuild)
    {
        using var scope = Scope.CreateRoot(DisposerType.Game, new InlineInstaller(bind =>
        {
            bind.Instance(new CreationLog());
            // The result is null and not an inert binding, so a caller that wants to complete the
            // binding has to check for null first.
            Assert.Null(bind.BindDebug<CashCheat>(new DebugService(developmentBackend, debugBuild)));
        }));

        Assert.False(scope.Container.IsRegistered<ICashCheat>());
    }

    public sealed class CreationLog
    {
        public int Count { get; set; }
    }

    public interface ICashCheat;

    public sealed class CashCheat : ICashCheat
    {
        /// <summary>
        /// Counting in the constructor counts creations, not resolutions, so resolving the same
        /// instance again leaves the number alone.
        /// </summary>
        public CashCheat(CreationLog log) => log.Count++;

        public bool Completed { get; set; }
    }
}
