/*
 * Tests the lobby's waiting queue, the places guests wait in and the duration shortened by
 * upgrades. Places made by Place all report to the one _queue of the test, so a place that is
 * queued can be read back from it. A place goes from Empty through Reserved and Queued to being in
 * progress, driven by TryOccupy, Queue and InProgress. TryLeave returns it to Empty.
 */
using Brasserio.Features.Interactions;
using Brasserio.Features.Lobby;
using Brasserio.Features.Rooms;
using Brasserio.Tests.Support;
using Brasserio.Tests.World.Interactions;
using R3;

namespace Brasserio.Tests.World.Lobby;

public sealed class LobbyTests
{
    private readonly LobbyQueueModel _queue = new();
    private readonly InteractionToken.Factory _tokens = new();

    [Fact]
    public void The_queue_keeps_arrival_order_when_a_place_leaves_from_the_middle()
    {
        var (a, b, c) = (Place(), Place(), Place());
        _queue.Enqueue(a);
        _queue.Enqueue(b);
        _queue.Enqueue(c);

        _queue.Remove(b);

        Assert.True(_queue.TryDequeue(out var first));
        Assert.True(_queue.TryDequeue(out var second));
        Assert.Equal([a, c], [first!, second!]);
        Assert.False(_queue.TryDequeue(out _));
    }

    [Fact]
    public void Removing_a_place_queued_twice_takes_both_entries_and_an_unknown_place_changes_nothing()
    {
        var (a, b) = (Place(), Place());
        _queue.Enqueue(a);
        _queue.Enqueue(b);
        _queue.Enqueue(a);

        // The queue holds a, b, a at this point, and one call removes both entries of a. The
        // unknown place in the next line must neither throw nor disturb b.
        _queue.Remove(a);
        _queue.Remove(Place());

        Assert.True(_queue.TryDequeue(out var only));
        Assert.Same(b, only);
        Assert.False(_queue.TryDequeue(out _));
    }

    [Fact]
    public void An_empty_queue_dequeues_nothing_and_each_enqueue_signals_once_with_the_place_already_in()
    {
        Assert.False(_queue.TryDequeue(out var none));
        Assert.Null(none);

        var seen = new List<bool>();
        // The subscriber dequeues while the signal is being raised, so it records true only if the
        // place was added first. The list also counts the signals: a second one would add another
        // entry.
        _queue.OnInteractionQueued.Subscribe(_ => seen.Add(_queue.TryDequeue(out var queued) && queued is not null));
        _queue.Enqueue(Place());
        Assert.Equal([true], seen);
    }

    [Fact]
    public void A_place_moves_only_along_its_steps_and_leaving_frees_it_from_any_step()
    {
        var place = Place();
        var guests = _tokens.Create();

        // A step asked for out of turn is ignored without an exception: Complete leaves an empty
        // place Empty, and InProgress below leaves a Reserved one Reserved because it was not
        // queued yet.
        place.Complete();
        Assert.Equal(LobbyInteractionState.Empty, place.State.CurrentValue);
        Assert.True(place.TryOccupy(guests));
        place.InProgress();
        Assert.Equal(LobbyInteractionState.Reserved, place.State.CurrentValue);
        place.Queue();
        Assert.False(place.TryOccupy(_tokens.Create()));
        // The holder may occupy again, and this must not set the place back from Queued to
        // Reserved.
        Assert.True(place.TryOccupy(guests));
        Assert.Equal(LobbyInteractionState.Queued, place.State.CurrentValue);
        Assert.False(place.IsAvailable);
        place.InProgress();

        // The guests leave while being served, without Complete, and the place is free at once.
        Assert.True(place.TryLeave(guests));

        Assert.Equal(LobbyInteractionState.Empty, place.State.CurrentValue);
        Assert.True(place.IsAvailable);
    }

    [Fact]
    public void A_queued_place_is_in_the_queue_already_queued_when_the_hosts_hear_of_it()
    {
        var place = Place();
        LobbyInteractionState? seen = null;
        // The state is read inside the signal, since reading it after Queue has returned would not
        // reveal a place announced before its state had changed.
        _queue.OnInteractionQueued.Subscribe(_ => seen = place.State.CurrentValue);
        place.TryOccupy(_tokens.Create());

        place.Queue();

        Assert.Equal(LobbyInteractionState.Queued, seen);
        Assert.True(_queue.TryDequeue(out var queued));
        Assert.Same(place, queued);
    }

    /// <summary>
    /// The result is the base time multiplied by one minus the share, but at least MinimumSeconds.
    /// A share of 0.4 turns 10 seconds into 6; a share of 12.68 would turn 5 seconds into -58.4, so
    /// the minimum applies.
    /// </summary>
    [Theory]
    [InlineData(0.0, 10.0, 10.0)]
    [InlineData(0.4, 10.0, 6.0)]
    [InlineData(0.2, 10.0, 8.0)]
    // Upgrades worth a share of 1 or more would make the wait vanish or go negative.
    [InlineData(1.0, 10.0, UpgradedDuration.MinimumSeconds)]
    [InlineData(12.68, 5.0, UpgradedDuration.MinimumSeconds)]
    public void A_duration_upgrades_shorten_by_a_share_never_falls_to_zero(double share, double baseSeconds, double expected) =>
        Assert.Equal(expected, UpgradedDuration.FromUpgrades(share, baseSeconds), 9);

    /// <summary>
    /// Each place gets a floor of its own, so occupying one never affects another; _queue is all
    /// they share.
    /// </summary>
    private LobbyInteractionModel Place()
    {
        var floor = new Floor((Interaction.LobbyQueue, AreaType.Lobby, 1));
        return new LobbyInteractionModel(floor.Waypoints[0], null!, _queue, new RecordingLogger());
    }
}
