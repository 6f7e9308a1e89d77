/*
 * Drives the barrier's animation frame by frame and checks the arm's lift, the current clip and
 * the event at the end of the open clip. Tests request a clip with SetAnimation and let time pass
 * through Step, since nothing moves without Update.
 */
using Brasserio.Features.Parking;

namespace Brasserio.Tests.World.Parking;

public sealed class ParkingGateAnimationTests
{
    [Fact]
    public void The_open_clip_lifts_the_arm_and_raises_its_event_once_after_the_car_had_time_to_pass()
    {
        var gate = new ParkingGateAnimation();
        var events = new List<string>();
        gate.OnEvent += events.Add;

        gate.SetAnimation(ParkingGateAnimation.Open);
        Step(gate, ParkingGateAnimation.SwingSeconds);
        Assert.Equal(1, gate.Lift, 3);
        Assert.Empty(events);

        Step(gate, 2f);

        Assert.Equal([ParkingGateAnimation.Open], events);
    }

    [Fact]
    public void A_second_request_mid_swing_starts_the_clip_again_from_where_the_arm_is()
    {
        var gate = new ParkingGateAnimation();
        var events = 0;
        gate.OnEvent += _ => events++;
        gate.SetAnimation(ParkingGateAnimation.Open);
        // After this second the clip is requested again. The arm is still up 0.05 seconds later,
        // so it did not restart from the bottom. At 1.05 seconds after the restart there is no
        // event yet, although 2.05 have passed since the first request; it comes within the next
        // 0.2, and only once.
        Step(gate, 1f);

        gate.SetAnimation(ParkingGateAnimation.Open);
        Step(gate, 0.05f);
        Assert.Equal(1, gate.Lift, 3);
        Step(gate, 1f);
        Assert.Equal(0, events);
        Step(gate, 0.2f);

        Assert.Equal(1, events);
    }

    [Fact]
    public void A_clip_the_gate_does_not_have_changes_nothing_and_closed_lowers_the_arm()
    {
        var gate = new ParkingGateAnimation();
        gate.SetAnimation(ParkingGateAnimation.Open);
        Step(gate, 0.3f);

        // An unknown name is ignored, so the open clip stays current and can still be replaced by
        // Closed.
        gate.SetAnimation("Wave");
        Assert.Equal(ParkingGateAnimation.Open, gate.AnimationName);

        gate.SetAnimation(ParkingGateAnimation.Closed);
        Step(gate, ParkingGateAnimation.SwingSeconds);
        Assert.Equal(0, gate.Lift);
    }

    // Frames of a sixtieth of a second, as the world ticks the gate.
    private static void Step(ParkingGateAnimation gate, float seconds)
    {
        // Time is rounded up to whole frames, so a step may run slightly longer than asked, by up
        // to one frame.
        for (var t = 0f; t < seconds; t += 1f / 60) gate.Update(1f / 60);
    }
}
