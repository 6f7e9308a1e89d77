using Brasserio.Tests.App.SceneManagement;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Robot;

/// <summary>Exceptions let through on a test thread belong to the game whose frame raised them.</summary>
public sealed class RobotGameThreadTests
{
    [Fact]
    public void What_another_test_let_through_on_the_thread_before_a_frame_is_not_the_robots_fault()
    {
        using var boot = new BootedGame();
        boot.RunUntilInGame();
        var robot = new RobotGame(boot);
        robot.Rest(1);

        // As a test that ran on this thread between two frames of an awaiting one leaves it.
        R3.ObservableSystem.GetUnhandledExceptionHandler()(new TimeoutException("no answer"));
        robot.Rest(1);

        robot.AssertNoFaults();
    }
}
