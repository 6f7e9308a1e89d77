/*
 * Checks how friends lengthen the shared timer, when they rest, which stored slot a friend gets
 * and what is written to the savegame. The tests work through FriendBoostRig: Show fills the list,
 * Facades.All[i] is the friend at position i, and Clock moves time. Tests that need fewer slots,
 * or slots with stored contents, build a rig of their own beside the default one.
 */
using Brasserio.Features.FriendBoosts;

namespace Brasserio.Tests.Social.FriendBoosts;

/// <summary>The shared friend boost and its slots, with one friend adding 3600 s up to 7200 s and resting a day.</summary>
public sealed class FriendBoostTests : IDisposable
{
    private readonly FriendBoostRig _rig = new();

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// The new length is the time left plus 3600, cut at 7200. From 7000 the sum would be 10600, so
    /// just 200 s are gained, yet the boost counts as taken and the friend rests. At 7200 nothing
    /// can be gained, so the friend is refused and does not rest.
    /// </summary>
    [Theory]
    [InlineData(0, 3600, true)]
    [InlineData(100, 3700, true)]
    [InlineData(7000, 7200, true)]
    [InlineData(7200, 7200, false)]
    public void A_friends_boost_extends_the_shared_timer_up_to_the_maximum_and_rests_only_when_it_did(double left, double after, bool taken)
    {
        _rig.Show("A");
        _rig.SharedLeft(left);

        Assert.Equal(left < 7200, _rig.Shared.CanExtend.CurrentValue);
        var friend = _rig.Facades.All[0];
        Assert.Equal(taken, friend.TryActivate());

        Assert.Equal(after, _rig.Shared.EndsInSeconds.CurrentValue, 3);
        Assert.Equal(taken, friend.IsActive.CurrentValue);
        Assert.Equal(taken ? 86400 : 0, friend.EndsInSeconds.CurrentValue, 3);
        Assert.Equal(after > 0 ? 1.5 : 1, _rig.Shared.Factor.CurrentValue);
    }

    [Fact]
    public void Receiving_all_at_6000_s_takes_only_the_first_friend_and_reports_one()
    {
        _rig.Show("A", "B", "C");
        _rig.SharedLeft(6000);

        // A lifts 6000 to the 7200 limit. The timer is then full, so B and C are left unspent and
        // the reported count is 1, not 3.
        Assert.True(_rig.Facades.TryActivateAll());

        Assert.Equal(7200, _rig.Shared.EndsInSeconds.CurrentValue, 3);
        Assert.Equal([true, false, false], _rig.Facades.All.Take(3).Select(f => f.IsActive.CurrentValue));
        var payload = Assert.Single(_rig.Published);
        Assert.Equal(("ReceiveAllBoosts", 1), (payload.InteractionType, payload.Context["BoostCount"]));
        _rig.Frame();
        // B and C are not resting, so CanActivateAny is true even with the shared timer full. It
        // does not promise that TryActivateAll will succeed, and a call that takes nobody
        // publishes nothing.
        Assert.True(_rig.Facades.CanActivateAny.CurrentValue);
        Assert.False(_rig.Facades.TryActivateAll());
        Assert.Single(_rig.Published);
    }

    [Fact]
    public void A_friend_resting_cannot_be_taken_again_until_the_cooldown_ends()
    {
        _rig.Show("A");
        var friend = _rig.Facades.All[0];
        Assert.True(friend.TryActivate());

        // By now the shared boost of 3600 s has long run out, so the refusal comes from the
        // friend's own rest. One second later the rest is over: the end itself already counts as
        // free.
        _rig.Clock.AdvanceSeconds(86399);
        Assert.False(friend.TryActivate());
        _rig.Clock.AdvanceSeconds(1);

        Assert.False(friend.IsActive.CurrentValue);
        Assert.True(friend.TryActivate());
    }

    /// <summary>
    /// In the first row B finds its own stored slot and its rest comes with it. In the third no
    /// slot is free, but D is not among the shown friends, so B takes D's slot and the rest stored
    /// there is dropped. In the last every slot is held and B gets none.
    /// </summary>
    [Theory]
    // the stored slots before "B" asks: an id ("_" free), '*' held by a friend shown now, '~' resting; the slot B gets, its cooldown
    [InlineData("A* B~ C*", "1", 86400)]
    [InlineData("A* _ C*", "1", 0)]
    [InlineData("A* D~ C*", "1", 0)]
    [InlineData("A* D* C*", "none", 0)]
    public void A_friend_gets_its_own_slot_else_a_free_one_else_one_no_shown_friend_holds(string before, string expected, double cooldown)
    {
        var slots = before.Split(' ');
        using var rig = new FriendBoostRig(slots: slots.Length, saved: record =>
        {
            for (var i = 0; i < slots.Length; i++)
            {
                record.FriendBoostSavegames[i].FriendId = slots[i].TrimEnd('*', '~').Replace("_", "");
                // The rest starts at the rig's own starting time, so all 86400 s are still ahead
                // when B asks.
                if (slots[i].EndsWith('~')) record.FriendBoostSavegames[i].CooldownSavegame = new() { StartsAt = FriendBoostRig.Start, EndsAt = FriendBoostRig.Start.AddDays(1) };
            }
        });
        // Asking for a friend's modifier is what marks its slot as held, so this must happen
        // before B asks. The '~' friends are left out and merely remain stored.
        foreach (var held in slots.Where(s => s.EndsWith('*'))) rig.Boosts.GetBoostModifier(held.TrimEnd('*'));

        var b = rig.Boosts.GetBoostModifier("B");

        // The stand-by modifier is not among the listed slots, so the search gives -1, which the
        // rows write as "none".
        var at = rig.Boosts.GetAllDebug().ToList().IndexOf(b as IDebugFriendBoostModifier ?? null!);
        Assert.Equal(expected, at >= 0 ? at.ToString() : "none");
        Assert.Equal(cooldown, b.EndsInSeconds.CurrentValue, 3);
        Assert.Equal(expected == "none", rig.Logger.Errors.Contains(FriendBoostCollectionModel.NoSlotError + "B"));
        if (expected == "none") Assert.False(b.TryActivate());
        else Assert.Equal("B", rig.Record.FriendBoostSavegames[at].FriendId);
    }

    [Fact]
    public void A_friend_removed_and_added_again_keeps_its_rest_and_a_newcomer_in_a_removed_friends_slot_starts_without()
    {
        using var rig = new FriendBoostRig(slots: 2, maxFriends: 2);
        rig.Show("A", "B");
        Assert.True(rig.Facades.All[0].TryActivate());
        Assert.True(rig.Facades.All[1].TryActivate());

        // A's slot stays stored while A is away, as nobody else needs it, so A returns to its
        // running rest.
        rig.Show("B");
        rig.Show("B", "A");
        Assert.Equal([true, true], rig.Facades.All.Select(f => f.IsActive.CurrentValue));

        // Here C needs a slot while A is away and takes A's, without A's rest. The record reads C,
        // B although the list shows B, C: slots follow who claimed them, not the list order.
        rig.Show("B");
        rig.Show("B", "C");
        Assert.Equal([true, false], rig.Facades.All.Select(f => f.IsActive.CurrentValue));
        Assert.Equal(["C", "B"], rig.Record.FriendBoostSavegames.Select(s => s.FriendId));
    }

    [Fact]
    public void Surplus_friends_get_the_stand_by_slot_with_one_error_each_per_reload()
    {
        using var rig = new FriendBoostRig(slots: 1, maxFriends: 3);

        rig.Show("A", "B", "C");

        // A holds the one slot, so B and C log an error each. The stand-by slot refuses
        // activation, while A still works normally.
        Assert.Equal(2, rig.Logger.Errors.Count());
        Assert.False(rig.Facades.All[2].TryActivate());
        Assert.True(rig.Facades.All[0].TryActivate());
    }

    [Fact]
    public void The_list_is_full_exactly_when_as_many_friends_show_as_it_holds()
    {
        _rig.Show("A", "B", "C", "D");
        Assert.Equal((4, false), (_rig.Facades.Count.CurrentValue, _rig.Facades.IsMaxed.CurrentValue));
        Assert.True(_rig.Facades.CanAddFriend("E"));

        _rig.Show("A", "B", "C", "D", "E");

        Assert.Equal((5, true), (_rig.Facades.Count.CurrentValue, _rig.Facades.IsMaxed.CurrentValue));
        Assert.False(_rig.Facades.CanAddFriend("F"));
    }

    [Fact]
    public void The_shared_window_and_every_slot_are_written_into_the_savegame()
    {
        _rig.Show("A");
        Assert.True(_rig.Facades.All[0].TryActivate());

        // What is saved is a start and an end time, not the seconds left.
        Assert.Equal((FriendBoostRig.Start, FriendBoostRig.Start.AddSeconds(3600)),
            (_rig.Record.BoostDurationSavegame.StartsAt, _rig.Record.BoostDurationSavegame.EndsAt));
        var slot = _rig.Record.FriendBoostSavegames[0];
        Assert.Equal(("A", FriendBoostRig.Start.AddDays(1)), (slot.FriendId, slot.CooldownSavegame.EndsAt));
    }
}
