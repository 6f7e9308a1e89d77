/*
 * Checks how the life of a tween is tied to a disposer, to a wrapper made by ToDisposable, and to
 * a scene node. Time moves only through Tick on the engine held by each test instance, so the
 * tests decide exactly how far a tween has run. The tween under test writes into _value, which
 * shows where it stopped.
 */
using Brasserio.Engine.Tweens;
using Brasserio.Engine.Ui;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Tests.Core.Disposers;

public class TweenDisposableTests
{
    private readonly TweenEngine _engine = new();
    private float _value;

    /// <summary>
    /// Linear easing over a duration of 1 makes the value easy to predict: after half the time,
    /// _value is 5.
    /// </summary>
    private Tween Move() => _engine.To(() => _value, v => _value = v, 10f, 1f).SetEase(Ease.Linear);

    [Theory]
    [InlineData(false, 5f)]
    [InlineData(true, 10f)]
    public void Ending_the_scope_kills_a_running_tween_where_it_stands_or_at_its_end(bool complete, float expected)
    {
        var disposer = new Disposer(null, DisposerType.Game);
        // The flag decides the final value: false leaves it at the 5 reached by the tick, true
        // moves it on to the end value 10.
        var tween = Move().AddTo(disposer, complete);
        _engine.Tick(0.5);

        disposer.Dispose();

        Assert.False(tween.IsActive);
        Assert.Equal(expected, _value, 3);
        Assert.Equal(0, _engine.Count);
    }

    [Fact]
    public void What_is_added_is_released_when_the_tween_dies_and_disposing_later_does_nothing()
    {
        var tween = Move();
        var wrapper = tween.ToDisposable();
        var released = 0;
        wrapper.Add(Disposable.Create(() => released++));
        Assert.True(wrapper.TweenIsActive);

        // The step is longer than the tween's duration of 1, so it finishes within this one call
        // and its additions are released without any Dispose.
        _engine.Tick(2.0); // finishes, auto-killed

        Assert.False(wrapper.TweenIsActive);
        Assert.Equal(1, released);
        wrapper.Dispose();
        Assert.Equal(1, released);
        Assert.Equal(10f, _value, 3);
    }

    [Fact]
    public void An_absent_tween_starts_dead_and_releases_additions_at_once()
    {
        // The cast gives null a type, which the compiler needs to find the extension method.
        var wrapper = ((Tween?)null).ToDisposable();
        var released = 0;
        wrapper.Add(Disposable.Create(() => released++));

        Assert.False(wrapper.TweenIsActive);
        Assert.Equal(1, released);
        wrapper.Dispose();
    }

    [Fact]
    public void A_scene_object_is_destroyed_with_its_scope_and_its_linked_tween_dies_with_it()
    {
        var disposer = new Disposer(null, DisposerType.Game);
        var root = new UiNode("root");
        var view = root.Add(new UiNode("view")).AddTo(disposer);
        // The tween is not added to the disposer. Its only tie to the scope is the link to view,
        // so its end shows that destroying the node reaches it.
        var tween = Move().SetLink(view);

        disposer.Dispose();

        Assert.True(view.IsDestroyed);
        Assert.Empty(root.Children);
        Assert.False(tween.IsActive);
    }
}
