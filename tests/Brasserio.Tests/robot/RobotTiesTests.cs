using Brasserio.Services.Robot;

namespace Brasserio.Tests.Robot;

/// <summary>
/// The robot's run repeats for its seed in every build: the ahead-of-time build's ordering calls its keys for every
/// item, the JIT build's only on a tie, so a draw made inside an order's key left the two builds' robots on different
/// numbers from the first rooms on.
/// </summary>
public sealed class RobotTiesTests
{
    [Theory]
    [InlineData(new[] { 0, 0, 0, 0 })]
    [InlineData(new[] { 3, 1, 2, 0 })]
    [InlineData(new[] { 1, 0, 0, 2 })]
    public void The_least_ranked_draws_once_an_item_whether_or_not_they_tie(int[] ranks)
    {
        var random = new CountingRandom(1);

        var least = RobotPlayer.LeastFirst(Enumerable.Range(0, ranks.Length), i => ranks[i], random);

        Assert.Equal(ranks.Min(), ranks[least]);
        Assert.Equal(ranks.Length, random.Draws);
    }

    [Fact]
    public void Ties_are_settled_by_the_seed_so_each_of_them_comes_first_for_some_seed()
    {
        var firsts = Enumerable.Range(0, 40).Select(seed => RobotPlayer.LeastFirst(new[] { 5, 0, 0, 0 }.Select((rank, i) => (rank, i)), r => r.rank, new Random(seed)).i)
            .ToHashSet();

        Assert.Equal([1, 2, 3], firsts.Order());
    }

    private sealed class CountingRandom(int seed) : Random(seed)
    {
        public int Draws { get; private set; }

        public override int Next()
        {
            Draws++;
            return base.Next();
        }
    }
}
