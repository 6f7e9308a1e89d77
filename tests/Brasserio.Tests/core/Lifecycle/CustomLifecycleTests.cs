/*
 * Checks lifecycles, which are resettable collections of disposables that also end with a parent
 * disposer. The first tests drive a lifecycle directly through adding, resetting and ending its
 * parent; others obtain lifecycles by injection or from the factory in a scope. The rest cover the
 * debug side, where a decorator pairs a lifecycle with a view in the static Live collection, and
 * the view must leave it when the parent ends. Small lambdas that set a flag or append to a list
 * show when something was disposed.
 */
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Packages.Lifecycle;
using Brasserio.Tests.Support;
using R3;

namespace Brasserio.Tests.Core.Lifecycle;

public class CustomLifecycleTests
{
    [Fact]
    public void Reset_ends_what_was_added_so_far_and_the_lifecycle_carries_on()
    {
        var parent = new Disposer(null, DisposerType.Game);
        var lifecycle = CustomLifecycle.Create(parent);
        var ended = new List<string>();
        // Resetting while nothing has been added must be harmless and leave the lifecycle usable.
        lifecycle.Reset();
        lifecycle.Add(Disposable.Create(() => ended.Add("a")));

        lifecycle.Reset();
        lifecycle.Add(Disposable.Create(() => ended.Add("b")));
        Assert.Equal(new[] { "a" }, ended);

        // Only "b" is still held, since the reset has already ended "a". A second "a" in the list
        // would mean that reset items were kept.
        parent.Dispose();
        Assert.Equal(new[] { "a", "b" }, ended);

        // The parent is gone, so nothing later would end this item. It has to be ended by the time
        // Reset returns, and only once.
        lifecycle.Add(Disposable.Create(() => ended.Add("late")));
        lifecycle.Reset();
        Assert.Equal(new[] { "a", "b", "late" }, ended);
    }

    [Fact]
    public void A_second_parent_is_refused_and_the_first_stays()
    {
        var first = new Disposer(null, DisposerType.Game);
        var lifecycle = CustomLifecycle.Create(first);
        var e = Assert.Throws<InvalidOperationException>(() => lifecycle.SetParentDisposer(new Disposer(null, DisposerType.Savegame)));
        Assert.Equal("Parent already set on CustomLifecycle", e.Message);

        var ended = false;
        lifecycle.Add(Disposable.Create(() => ended = true));
        // The refused call must not have detached the lifecycle, so ending the first parent still
        // ends what was added after the exception.
        first.Dispose();
        Assert.True(ended);
    }

    /// <summary>
    /// Takes two lifecycles in one constructor, so a lifecycle shared within the scope would show
    /// up as the same object twice.
    /// </summary>
    public sealed class Holder(ICustomLifecycle a, ICustomLifecycle b)
    {
        public ICustomLifecycle A { get; } = a;
        public ICustomLifecycle B { get; } = b;
    }

    [Fact]
    public void Every_injection_gets_a_fresh_lifecycle_under_the_scopes_disposer()
    {
        using var project = Scope.CreateRoot(DisposerType.Project, new Bind());
        var game = project.CreateChild(DisposerType.Game);
        var holder = game.Resolve<Holder>();
        Assert.NotSame(holder.A, holder.B);
        var ended = false;
        holder.A.Add(Disposable.Create(() => ended = true));

        game.Dispose();

        Assert.True(ended);
    }

    [Fact]
    public void Every_scope_binds_the_factory_of_lifecycles_under_another_lifetime()
    {
        using var scope = Scope.CreateRoot(DisposerType.Game);
        var other = new Disposer(null, DisposerType.SubContext);
        var lifecycle = scope.Resolve<ICustomLifecycleFactory>().Create(other);
        var ended = false;
        lifecycle.Add(Disposable.Create(() => ended = true));

        // The scope is still alive here, so the item can only have ended through the disposer
        // passed to Create.
        other.Dispose();

        Assert.True(ended);
    }

    [Fact]
    public void The_installed_leak_finder_mirrors_each_injected_lifecycle_until_its_scope_ends_and_reports_the_survivors()
    {
        var reports = new List<string>();
        using var project = Scope.CreateRoot(DisposerType.Project, new Bind());
        // The leak finder is installed in the game only, while Holder is bound in the project.
        // Resolving Holder from the game still yields decorated lifecycles, because a transient
        // takes its dependencies from the scope that asks.
        var game = project.CreateChild(DisposerType.Game, new InlineInstaller(b => CustomLifecycleDebug.InstallCustomLifecycleDebugImpl(b, reports.Add)));
        var holder = game.Resolve<Holder>();
        // Live is static and may hold views made elsewhere, so the views are picked by this test's
        // name in their stack traces. Renaming the test is fine, as nameof follows.
        var views = CustomLifecycleDebugView.Live.Where(v => v.StackTrace.Contains(nameof(The_installed_leak_finder_mirrors_each_injected_lifecycle_until_its_scope_ends_and_reports_the_survivors))).ToList();
        Assert.IsType<CustomLifecycleDebugDecorator>(holder.A);
        Assert.Equal(2, views.Count);
        // Both come from the same line, so their labels differ only in the count.
        Assert.Equal(views[0].Name[..views[0].Name.LastIndexOf(':')], views[1].Name[..views[1].Name.LastIndexOf(':')]);
        var ended = false;
        holder.A.Add(Disposable.Create(() => ended = true));

        game.Dispose();

        Assert.True(ended);
        Assert.All(views, v => Assert.DoesNotContain(v, CustomLifecycleDebugView.Live));
        var report = Assert.Single(reports);
        Assert.StartsWith("The Game scope ended: CustomLifecycle ChildCount: ", report);
        // The views of the ended scope have already left Live, so the report must not list them as
        // survivors.
        Assert.All(views, v => Assert.DoesNotContain(v.StackTrace, report));
    }

    private sealed class Bind : IInstaller
    {
        public void InstallBindings(ScopeBuilder bind) => bind.Transient<Holder>();
    }

    [Fact]
    public void Labels_name_the_source_line_and_count_lifecycles_made_there()
    {
        var labels = new Dictionary<string, int>();
        var frames = new List<(string?, int)>
        {
            ("/src/core/Lifecycle/CustomLifecycle.cs", 10),
            ("/src/core/Disposers/AbstractDisposableFeature.cs", 12),
            (null, 0),
            ("/src/panels/ShopPanelController.cs", 42),
        };

        Assert.Equal("CustomLifecycle_ShopPanelController.cs:42:0", StackTraceExtensions.GetName(frames, "CustomLifecycle", labels));
        // The dictionary carries the count between calls, so the same line gives 0 first and 1
        // next.
        Assert.Equal("CustomLifecycle_ShopPanelController.cs:42:1", StackTraceExtensions.GetName(frames, "CustomLifecycle", labels));
        Assert.Equal("CustomLifecycle_X", StackTraceExtensions.GetName([], "CustomLifecycle", labels));
        // Taking three frames leaves out the only usable one, which ends in a different fallback,
        // Y, from the X of an empty list.
        Assert.Equal("CustomLifecycle_Y", StackTraceExtensions.GetName(frames.Take(3).ToList(), "CustomLifecycle", labels));
    }

    [Fact]
    public void The_debug_decorator_drops_its_view_when_the_parent_ends()
    {
        var parent = new Disposer(null, DisposerType.Game);
        ICustomLifecycle lifecycle = CustomLifecycle.Create(parent);
        var view = new CustomLifecycleDebugView("probe");
        var decorated = new CustomLifecycleDebugDecorator(lifecycle, view, parent, TimeProvider.System);
        decorated.Reset();
        Assert.NotEqual("", view.LatestReset);
        Assert.Contains(view, CustomLifecycleDebugView.Live);

        // Ends the parent and not the decorator, which shows that the decorator hooks its view's
        // removal to the parent it was given.
        parent.Dispose();

        Assert.DoesNotContain(view, CustomLifecycleDebugView.Live);
    }
}
