/*
 * Exercises the bindings that create, pool and release views, with a fake view and template that
 * count what is done to them. ScopeWith builds a scope holding a palette and the binding under
 * test; the tests resolve a factory or pool from it and tie each view to a lifetime. Disposing
 * that lifetime is what destroys a factory's view or sends a pooled one back. The last test ends
 * the scope itself, to see which pools are reported.
 */
using Brasserio.Engine.Scenes;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Services.Installers.Views;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.App.Installers.Views;

public class ViewFactoryAndPoolTests
{
    public sealed class Palette;

    /// <summary>
    /// Destroy has no guard and counts every call, so a second destruction shows up as 2 instead of
    /// passing unseen.
    /// </summary>
    public sealed class TipView(Palette palette, ISceneObject? parent) : ISceneObject, IPooledView
    {
        public Palette Palette { get; } = palette;
        public ISceneObject? Parent { get; } = parent;
        public bool IsActive { get; private set; } = true;
        public bool IsDestroyed { get; private set; }
        public int Destroys { get; private set; }
        public int Resets { get; private set; }
        public void SetActive(bool active) => IsActive = active;
        public void Destroy() { IsDestroyed = true; Destroys++; }
        public void ResetView() => Resets++;
    }

    /// <summary>
    /// Made tells a newly built view from a reused one. The palette comes from the scope passed in,
    /// so a scope without one cannot make a view.
    /// </summary>
    private sealed class TipTemplate : IViewTemplate<TipView>
    {
        public int Made { get; private set; }

        public TipView Instantiate(ILifetimeScope scope, ISceneObject? parent)
        {
            Made++;
            return new TipView(scope.Resolve<Palette>(), parent);
        }
    }

    /// <summary>
    /// The palette is bound as a single, which lets a test compare a view's palette with the
    /// scope's by reference.
    /// </summary>
    private static Scope ScopeWith(Action<ScopeBuilder> bind) =>
        Scope.CreateRoot(DisposerType.Game, new InlineInstaller(b =>
        {
            b.Single<Palette>();
            bind(b);
        }));

    [Fact]
    public void A_factory_view_gets_its_dependencies_and_parent_and_is_destroyed_once_when_its_lifetime_ends()
    {
        using var scope = ScopeWith(b => b.BindViewFactory(new TipTemplate()));
        // The parent carries a palette of its own, so the check below cannot pass by picking up
        // the parent's.
        var parent = new TipView(new Palette(), null);
        var lifetime = new Disposer(null, DisposerType.SubContext);

        var view = scope.Resolve<IViewFactory<TipView>>().Instantiate(lifetime, parent, visible: false);

        Assert.Same(scope.Resolve<Palette>(), view.Palette);
        Assert.Same(parent, view.Parent);
        Assert.False(view.IsActive);
        lifetime.Dispose();
        Assert.Equal(1, view.Destroys);
    }

    [Fact]
    public void A_view_the_scene_already_destroyed_is_left_alone_when_its_lifetime_ends()
    {
        using var scope = ScopeWith(b => b.BindViewFactory(new TipTemplate()));
        var lifetime = new Disposer(null, DisposerType.SubContext);
        var view = scope.Resolve<IViewFactory<TipView>>().Instantiate(lifetime);
        view.Destroy();

        // The direct call already brought the count to 1; a lifetime that ignored the destroyed
        // state would make it 2.
        lifetime.Dispose();
        Assert.Equal(1, view.Destroys);
    }

    [Fact]
    public void A_pool_is_filled_up_front_resets_views_it_hands_out_and_takes_them_back_once()
    {
        var template = new TipTemplate();
        using var scope = ScopeWith(b => b.BindViewPool(template, initialSize: 2));
        var pool = (ViewPool<TipView>)scope.Resolve<IViewPool<TipView>>();
        // Both views exist as soon as the pool is resolved, before anything is spawned.
        Assert.Equal(2, template.Made);

        var lifetime = new Disposer(null, DisposerType.SubContext);
        var view = pool.Spawn(lifetime);
        Assert.True(view.IsActive);
        Assert.Equal(1, view.Resets);
        Assert.True(pool.IsSpawned(view));

        // One spawned view is given back three times: twice here and once by its lifetime. Only
        // the first may count, since a view stored twice could later be handed to two owners. The
        // pool therefore ends with 2 inactive views, not 3 or 4.
        pool.DespawnIfSpawned(view);
        pool.DespawnIfSpawned(view);
        lifetime.Dispose();

        Assert.Equal(2, pool.InactiveCount);
        Assert.False(view.IsActive);
        Assert.Equal(2, template.Made);
    }

    [Fact]
    public void An_empty_pool_makes_a_new_view_and_a_destroyed_view_never_goes_back()
    {
        var template = new TipTemplate();
        using var scope = ScopeWith(b => b.BindViewPool(template, initialSize: 0));
        var pool = scope.Resolve<IViewPool<TipView>>();
        var lifetime = new Disposer(null, DisposerType.SubContext);

        var view = pool.Spawn(lifetime);
        // The view is destroyed while it is out, so the end of its lifetime must not store it, and
        // the pool stays at 0.
        view.Destroy();
        lifetime.Dispose();

        Assert.Equal(1, template.Made);
        Assert.Equal(0, ((ViewPool<TipView>)pool).InactiveCount);
    }

    [Fact]
    public void A_pools_group_is_named_after_its_view_type() => Assert.Equal("TipViewPool", ViewPool<TipView>.GroupName);

    [Fact]
    public void A_panel_view_is_made_once_on_first_request_and_a_panel_controller_with_the_scope()
    {
        var template = new TipTemplate();
        using var scope = ScopeWith(b =>
        {
            b.BindPanelView(template);
            b.BindPanelController<Controller>();
        });

        // Nothing has been resolved yet, so the panel view is still unmade, while the controller
        // was made along with the scope.
        Assert.Equal(0, template.Made);
        Assert.Equal(1, Controller.Made);
        // Class and interface share one instance, so the two requests make one view.
        Assert.Same(scope.Resolve<TipView>(), scope.Resolve<IPooledView>());
        Assert.Equal(1, template.Made);
    }

    public sealed class Controller : IDisposable
    {
        /// <summary>
        /// Static, because the container makes the instance, and not reset in between: the exact
        /// count of 1 holds only while a single test binds this class.
        /// </summary>
        public static int Made;
        public Controller() => Made++;
        public void Dispose() { }
    }

    [Fact]
    public void When_its_scope_has_ended_the_clean_up_check_reports_each_pool_that_still_has_views_out()
    {
        var logger = new RecordingLogger();
        var outlived = new Disposer(null, DisposerType.SubContext);
        var scope = ScopeWith(b =>
        {
            b.Instance<Brasserio.Packages.Logging.ILogger>(logger);
            b.Eager<PoolCleanupChecker>();
            b.BindViewPool(new TipTemplate(), 1);
            b.BindViewPoolWithId(new TipTemplate(), "hints", 1);
        });
        var pool = scope.Resolve<IViewPool<TipView>>();
        var hints = scope.ResolveKeyed<IViewPool<TipView>>("hints");
        // One view goes back with the scope's own lifetime; one is held by a lifetime that outlives the scope.
        pool.Spawn(scope.Resolve<IDisposer>());
        // The hints pool starts with one view and two are spawned, so it has to make another. One
        // goes back by hand, which leaves exactly one out.
        hints.Spawn(outlived);
        var returned = hints.Spawn(outlived);
        hints.DespawnIfSpawned(returned);

        // Disposed by hand and not with a using, because the report has to be there before the
        // assertion.
        scope.Dispose();

        // The unnamed pool is absent: its view went back with the scope's lifetime before the
        // check counted. The logger keeps the message unformatted, so the test does not pin down
        // the pool's name or its count of 1.
        Assert.Equal(["[Pools] {0} still had {1} views in use when its scope ended."], logger.Errors);
    }
}
