/*
 * Checks that a target node is hidden once the watched nodes are all hidden, and shown again when
 * one returns. The constructor wires the component to a scope and a fake frame provider, so a
 * change to a watched node reaches the target only when a test advances a frame. xUnit builds the
 * class anew for each test, so nodes and scope are not shared.
 */
using Brasserio.Engine.Ui;
using Brasserio.Features.UiComponents;
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Tests.Ui.UiComponents;

public sealed class HideTargetIfAllObjectsAreHiddenTests
{
    private readonly FakeFrameProvider _frames = new();
    private readonly Disposer _scope = new(null, DisposerType.Game);
    private readonly UiNode _target = new("Header");
    private readonly UiNode[] _watched = [new("A"), new("B"), new("C")];

    public HideTargetIfAllObjectsAreHiddenTests() =>
        new HideTargetIfAllObjectsAreHidden(_target, _watched).Inject(_scope, _frames);

    [Fact]
    public void The_target_stays_while_any_watched_node_is_shown_and_goes_the_frame_after_the_last_one()
    {
        _watched[0].Active = false;
        _watched[1].Active = false;
        _frames.Advance();
        Assert.True(_target.Active);

        _watched[2].Active = false;
        Assert.True(_target.Active);
        _frames.Advance();
        Assert.False(_target.Active);

        _watched[1].Active = true;
        _frames.Advance();
        Assert.True(_target.Active);
    }

    [Fact]
    public void The_watch_ends_with_its_scope()
    {
        // The scope goes first, so hiding all three nodes afterwards would hide the target only if
        // the watch had outlived it.
        _scope.Dispose();
        foreach (var node in _watched) node.Active = false;
        _frames.Advance();

        Assert.True(_target.Active);
    }
}
