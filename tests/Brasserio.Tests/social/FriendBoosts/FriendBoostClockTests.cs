using Brasserio.Features.FriendBoosts;
using Brasserio.Packages.Injection;
using Brasserio.Services.Time;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Social.FriendBoosts;

/// <summary>
/// A booted game whose clock is put back a day after a friend's boost was taken: the shared boost and the friend's rest
/// keep to their lengths instead of growing by the day, and the boost still ends when its time is up.
/// </summary>
public sealed class FriendBoostClockTests
{
    [Fact]
    public void A_clock_put_back_a_day_leaves_the_boost_and_the_friends_rest_no_longer_than_they_last()
    {
        using var boot = new BootedGame();
        boot.RunUntilInGame();
        var game = boot.GameScope;
        var boost = game.Resolve<IFriendBoostAggregationModifier>();
        var friend = game.Resolve<IFriendBoostCollectionProvider>().GetBoostModifier("friend-1");
        Assert.True(friend.TryActivate());
        Assert.Equal(boost.SecondsPerFriend, boost.EndsInSeconds.CurrentValue, 0);

        boot.Root.Resolve<IDebugTimeService>().SetUtcOffset(-86_400);
        boot.Pump.RunSeconds(1.1);

        Assert.InRange(boost.EndsInSeconds.CurrentValue, boost.SecondsPerFriend - 2, boost.MaxDurationSeconds);
        Assert.InRange(friend.EndsInSeconds.CurrentValue, 86_400 - 2, 86_400);
        boot.Clock.AdvanceSeconds(boost.MaxDurationSeconds);
        boot.Pump.RunSeconds(1.1);
        Assert.False(boost.IsActive.CurrentValue);
    }
}
