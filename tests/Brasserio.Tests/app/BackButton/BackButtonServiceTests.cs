/*
 * Checks when a back press is delivered and when it is dropped. NotifyBackKeyDown only notes the
 * press; the service publishes it in a later frame from the game's dispatcher, so tests step a
 * manual pump and count what arrives. Switching off is a claim that may carry an owner, and
 * presses pass again once no claim is left.
 */
using Brasserio.Engine;
using Brasserio.Packages.Injection;
using Brasserio.Services.BackButton;
using Brasserio.Tests.Support;
using R3;

namespace Brasserio.Tests.App.BackButton;

public sealed class BackButtonServiceTests : IDisposable
{
    private readonly GameApplication _game;
    private readonly ManualFramePump _pump;
    private readonly BackButtonService _service;
    private int _presses;

    public BackButtonServiceTests()
    {
        var clock = new VirtualTimeProvider();
        _game = TestGames.Create(clock);
        _pump = new ManualFramePump(_game, clock);
        _service = new BackButtonService(_game.Dispatcher);
        // The service is built by hand, so its disposer is injected here, and that has to happen
        // before Initialize.
        _service.Inject(_game.ProjectScope.Resolve<Brasserio.Packages.Disposers.IDisposer>());
        _service.Initialize();
        _service.OnBackButtonPressed.Subscribe(_ => _presses++);
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_press_arrives_once_in_the_next_frame()
    {
        _service.NotifyBackKeyDown();
        Assert.Equal(0, _presses);

        // Three frames for one press: the count of one shows that it is cleared after delivery and
        // not repeated.
        _pump.Step(3);
        Assert.Equal(1, _presses);
    }

    /// <summary>
    /// Switching on again before or after the frame makes no difference: the press made while off
    /// is gone, and a fresh one still works.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_press_while_switched_off_is_dropped_and_not_replayed_when_switched_on(bool switchOnBeforeTheFrame)
    {
        _service.SetIsEnabled(false);
        _service.NotifyBackKeyDown();
        if (!switchOnBeforeTheFrame) _pump.Step();
        _service.SetIsEnabled(true);
        _pump.Step(2);

        Assert.Equal(0, _presses);
        _service.NotifyBackKeyDown();
        _pump.Step();
        Assert.Equal(1, _presses);
    }

    [Fact]
    public void Switching_off_before_the_frame_drops_a_press_already_made()
    {
        _service.NotifyBackKeyDown();
        // The switch is also consulted at delivery, so a press noted while the service was on is
        // lost if it is off by the next frame.
        _service.SetIsEnabled(false);
        _pump.Step();

        Assert.Equal(0, _presses);
    }

    [Fact]
    public void Every_claim_must_be_released_before_the_back_button_works_again()
    {
        var panel = new object();
        var tutorial = new object();
        _service.SetIsEnabled(false, panel);
        // The panel claims twice but releases once below. Claims are held per owner and not
        // counted, so one release is enough.
        _service.SetIsEnabled(false, panel);
        _service.SetIsEnabled(false, tutorial);

        _service.SetIsEnabled(true, panel);
        // The tutorial's claim is still held, so this press is dropped for good and does not add
        // to the count later.
        Press();
        Assert.Equal(0, _presses);

        _service.SetIsEnabled(true, tutorial);
        Press();
        Assert.Equal(1, _presses);
    }

    private void Press()
    {
        _service.NotifyBackKeyDown();
        _pump.Step(2);
    }
}
