/*
 * Checks how a Disposer ends what was registered with it, and how the two base classes
 * AbstractDisposableFeature and AbstractDisposable pass that ending on to their own subscriptions.
 * Registration comes through OnDisposal for plain actions and AddTo for disposable objects. Small
 * private classes record what happens to them, and the tests read those records after calling
 * Dispose. The last tests cover the text made from a DisposerType.
 */
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Tests.Core.Disposers;

public class DisposerTests
{
    private sealed class Counted : IDisposable
    {
        public int Disposals { get; private set; }
        public void Dispose() => Disposals++;
    }

    [Fact]
    public void Members_are_disposed_once_in_the_order_added_even_when_disposed_twice()
    {
        var order = new List<int>();
        var disposer = new Disposer(null, DisposerType.Game);
        for (var i = 0; i < 3; i++)
        {
            // Each closure needs its own copy: all of them would otherwise share i, which is 3
            // once the loop ends, and the list would read 3, 3, 3.
            var n = i;
            disposer.OnDisposal(() => order.Add(n));
        }

        disposer.Dispose();
        disposer.Dispose();

        Assert.Equal(new[] { 0, 1, 2 }, order);
    }

    [Fact]
    public void Adding_after_the_end_disposes_at_once()
    {
        var disposer = new Disposer(null, DisposerType.Savegame);
        disposer.Dispose();
        // AddTo returns the object it was given, so its count can be read here. It is already 1
        // because the disposer had ended before the call.
        var late = new Counted().AddTo(disposer);
        Assert.Equal(1, late.Disposals);
    }

    [Fact]
    public void A_failing_member_makes_dispose_fail()
    {
        var disposer = new Disposer(null, DisposerType.Game);
        disposer.OnDisposal(() => throw new InvalidOperationException("boom"));
        Assert.Throws<InvalidOperationException>(disposer.Dispose);
    }

    private sealed class Feature : AbstractDisposableFeature
    {
        public int Heard;
        /// <summary>
        /// The subscription joins the feature's own Disposer in the constructor, before Inject is
        /// called, so Inject has to tie that earlier registration to the lifetime it receives.
        /// </summary>
        public Feature(Observable<Unit> source) => source.Subscribe(_ => Heard++).AddTo(Disposer);
    }

    [Fact]
    public void A_feature_stops_hearing_when_the_lifetime_it_was_given_ends()
    {
        var source = new Subject<Unit>();
        var disposer = new Disposer(null, DisposerType.Game);
        var feature = new Feature(source);
        feature.Inject(disposer);

        source.OnNext(Unit.Default);
        disposer.Dispose();
        source.OnNext(Unit.Default);

        Assert.Equal(1, feature.Heard);
    }

    private sealed class Owned : AbstractDisposable
    {
        public List<string> Calls { get; } = new();
        public Owned() => Disposable.Create(() => Calls.Add("composite")).AddTo(Disposer);
        protected override void OnDispose() => Calls.Add("hook");
    }

    [Fact]
    public void An_owned_disposable_runs_its_hook_each_time_but_releases_its_composite_once()
    {
        var owned = new Owned();
        owned.Dispose();
        owned.Dispose();
        // The first Dispose runs the hook before the composite. The second finds the composite
        // already released and adds only another "hook", so an OnDispose override must tolerate
        // repeated calls.
        Assert.Equal(new[] { "hook", "composite", "hook" }, owned.Calls);
    }

    [Theory]
    [InlineData(DisposerType.Game, "Game")]
    [InlineData(DisposerType.GameRoot, "GameRoot")]
    [InlineData(DisposerType.SubContext, "SubContext")]
    public void Disposer_names_are_coloured_member_names(DisposerType type, string name)
    {
        var text = type.ToColoredDisposerName();
        Assert.StartsWith("<color=#", text);
        Assert.EndsWith($">{name}</color>", text);
    }

    [Fact]
    public void An_unknown_disposer_type_is_refused_by_name()
    {
        var e = Assert.Throws<ArgumentOutOfRangeException>(() => ((DisposerType)9).ToColoredDisposerName());
        Assert.Equal("type", e.ParamName);
    }
}
