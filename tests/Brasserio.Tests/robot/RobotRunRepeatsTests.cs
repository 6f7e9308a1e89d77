using System.Numerics;
using Brasserio.Features.GameCamera;
using Brasserio.Packages.Injection;
using Brasserio.Services.Robot;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Robot;

/// <summary>
/// The robot's run repeats for its seed in every build. The ahead-of-time build's ordering calls its keys for every
/// item, the JIT build's only on a tie, so a draw made inside an order's key left the two builds' robots on different
/// numbers from the first rooms on. And the places it aims at differ in their last bits between a build that fuses
/// multiplies and adds and one that does not, so a drag to them pulled the view a bit apart, more with every pull.
/// </summary>
public sealed class RobotRunRepeatsTests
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

    [Fact]
    public void A_drag_between_places_off_the_pixel_grid_reaches_the_world_on_whole_pixels_as_a_mouse_does()
    {
        using var boot = new BootedGame();
        boot.RunUntilInGame();
        var robot = new RobotGame(boot);
        var world = boot.GameScope.Resolve<WorldPointerCatcher>();
        var from = Assert.IsType<Vector2>(robot.Look().WorldPoint()) + new Vector2(0.37f, -0.21f);
        var seen = new List<Vector2>();

        robot.Robot.Drag(from, from + new Vector2(123.45f, 67.89f), "off the grid", frames: 7);
        while (!robot.Robot.IsIdle)
        {
            robot.Rest(boot.Pump.FrameSeconds);
            if (world.PrimaryHeld) seen.Add(world.CursorPosition);
        }

        Assert.True(seen.Count >= 7, $"the drag reached the world {seen.Count} times");
        Assert.All(seen, at => Assert.Equal(new Vector2(MathF.Round(at.X), MathF.Round(at.Y)), at));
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
