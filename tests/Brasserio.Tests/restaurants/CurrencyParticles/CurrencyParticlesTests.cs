/*
 * Runs the currency particle model, controller, view and item pool together, without booting a
 * game. A request on the model sets its amount, origin and target, the controller spawns icons
 * from the pool, and the UI's tweens carry them through a burst and a flight before they are
 * returned. Time moves only when Step updates the UI, and random draws are fixed, so positions and
 * moments can be asserted exactly. The location and context models supply the ends of a flight
 * when a request leaves them out.
 */
using System.Numerics;
using Brasserio.Engine.Tweens;
using Brasserio.Features.Currencies;
using Brasserio.Features.CurrencyParticles;
using Brasserio.Features.GameCamera;
using Brasserio.Features.WorldView;
using Brasserio.Packages.Disposers;
using Brasserio.Services.Device;
using Brasserio.Services.Ui;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Restaurants.CurrencyParticles;

public sealed class CurrencyParticlesTests : IDisposable
{
    /// <summary>
    /// Zero duration ranges and linear easing take the spread out of the timing. The burst lasts
    /// 0.4 s and the flight starts 0.1 s before it ends, at 0.3 s, so an icon lands at 0.3 + 0.6 =
    /// 0.9 s.
    /// </summary>
    private static readonly CurrencyParticlesAnimationConfig Animation = new()
    {
        RadiusFactor = 0.5f, EndTargetRadius = 0f, CircleDuration = 0.4f, CircleDurationRange = Vector2.Zero,
        MoveDuration = 0.6f, MoveDurationRange = Vector2.Zero, InsertPosition = 0.1f, XMoveEase = Ease.Linear, YMoveEase = Ease.Linear,
    };

    private readonly Disposer _disposer = new(null, DisposerType.Game);
    private readonly GameUi _ui = new();
    private readonly WorldUiLayer _world = new();
    private readonly GameCameraView _camera;
    private readonly RecordingLogger _log = new();
    private readonly CameraContextModel _context = new();
    private readonly CurrencyParticleLocationsModel _locations;
    private readonly CurrencyParticlesEffectModel _model;
    private readonly CurrencyParticlesEffectView _view;
    private readonly CurrencyParticlesEffectController _controller;

    public CurrencyParticlesTests()
    {
        // The world canvas has to hang in the same UI that Step updates, and the camera below is
        // built on that world.
        _ui.Attach(_world.Canvas);
        _camera = new GameCameraView(_world) { OrthographicSize = 360f };
        _locations = new CurrencyParticleLocationsModel(_log);
        // The context and locations are kept as fields because tests change them after the model
        // has been built on them.
        _model = new CurrencyParticlesEffectModel(_context, _locations, CurrencyParticlesConfig.Default, _log);
        _view = new CurrencyParticlesEffectView(_ui);
        var pool = new CurrencyParticleEffectItemView.Pool(Animation, _camera, _ui.Tweens, new FixedDraws(), _view);
        _controller = new CurrencyParticlesEffectController(_view, pool, _model, CurrencyParticlesConfig.Default, new CameraWorld(_camera));
        // Both are bound to the one disposer, which is how ending the scope reaches the icons in
        // flight.
        _controller.Inject(_disposer);
        _model.Inject(_disposer);
        // A first update with no elapsed time, so the UI has run once before a test reads
        // positions.
        _ui.Update(0);
    }

    public void Dispose() => _disposer.Dispose();

    [Fact]
    public void A_request_for_eighty_icons_logs_the_cap_once_and_spawns_fifty()
    {
        _model.PlayParticles(CurrencyType.Cash, 80, Vector3.Zero, new Vector3(100, 100, 0));

        // Comparing the complete error list proves that the message is logged once and not once
        // per surplus icon.
        Assert.Equal(["Tried to spawn more than 50 Cash particles at once, do you need that many? Will cap to 50"], _log.Errors);
        Assert.Equal(50, _model.Amount);
        Assert.Equal(50, _controller.ItemViews.Count);
    }

    /// <summary>
    /// 50 is the cap itself and must pass without an error; -3 is treated like zero and is not
    /// reported either.
    /// </summary>
    [Theory]
    [InlineData(-3, 0)]
    [InlineData(0, 0)]
    [InlineData(50, 50)]
    public void Amounts_within_the_cap_spawn_as_asked_and_a_negative_one_spawns_nothing(int amount, int spawned)
    {
        _model.PlayParticles(CurrencyType.Gems, amount, Vector3.Zero, Vector3.One);

        Assert.Equal(spawned, _controller.ItemViews.Count);
        Assert.Empty(_log.Errors);
    }

    [Fact]
    public void Two_requests_in_one_frame_fly_independently_and_every_icon_goes_back_to_the_pool_after_landing()
    {
        _model.PlayParticles(CurrencyType.Cash, 10, Vector3.Zero, new Vector3(50, 50, 0));
        _model.PlayParticles(CurrencyType.Gems, 7, new Vector3(-50, 0, 0), new Vector3(50, 50, 0));

        // 10 + 7 icons: the second request adds to the first instead of replacing it.
        Assert.Equal(17, _controller.ItemViews.Count);
        Assert.Equal(7, _controller.ItemViews.Count(i => i.Node is Brasserio.Engine.Ui.UiInlineIcon { Icon: "Gem" }));

        // Burst 0.4 s, flight from 0.3 s for 0.6 s, then the half-second wait.
        Step(0.85f);
        // At 0.85 s the icons are still short of the 0.9 s landing.
        Assert.Equal(17, _controller.ItemViews.Count(i => i.Node.Active));
        Step(0.1f);
        // At 0.95 s they have landed and are hidden, but remain in the list for the half-second
        // wait.
        Assert.All(_controller.ItemViews, i => Assert.False(i.Node.Active));
        Step(0.55f);
        // 1.5 s in total is past 0.9 + 0.5 = 1.4 s, when the wait ends and the icons leave the
        // list.
        Assert.Empty(_controller.ItemViews);
    }

    [Fact]
    public void With_the_camera_zoomed_out_to_twice_the_size_the_burst_spreads_twice_as_far()
    {
        var near = BurstOffset(360f);
        var far = BurstOffset(720f);

        // Rules out a burst that does not move at all, for which the doubled values below would
        // match as zero.
        Assert.True(near.Length() > 1f);
        Assert.Equal(2 * near.X, far.X, 3);
        Assert.Equal(2 * near.Y, far.Y, 3);
    }

    [Fact]
    public void The_icons_land_on_the_target_point_of_the_layer()
    {
        var target = new Vector3(100, -40, 0);
        _model.PlayParticles(CurrencyType.Cash, 1, Vector3.Zero, target);
        var icon = _controller.ItemViews[0].Node;

        // Exactly the landing time: 0.4 - 0.1 + 0.6.
        Step(0.9f);

        var expected = _camera.WorldToScreen(target);
        Assert.Equal(expected.X, icon.AnchoredPosition.X, 2);
        Assert.Equal(expected.Y, icon.AnchoredPosition.Y, 2);
        // The target marker is placed directly at the projected point, so it is compared without
        // the rounding tolerance the tweened icon needs.
        Assert.Equal(expected, _view.Target.AnchoredPosition);
    }

    [Fact]
    public void Registering_a_currency_twice_for_the_map_keeps_the_first_markers_and_logs_the_duplicate()
    {
        // Locations are given as functions, and the 9s of the second call would show up below if
        // it replaced the first.
        _locations.RegisterLocation(CurrencyType.Gems, CameraContext.Map, () => new Vector3(1, 0, 0), () => new Vector3(2, 0, 0));
        _locations.RegisterLocation(CurrencyType.Gems, CameraContext.Map, () => new Vector3(9, 0, 0), () => new Vector3(9, 0, 0));

        var location = _locations.GetCurrencyParticleEffectLocation(CurrencyType.Gems, CameraContext.Map)!;
        Assert.Equal((new Vector3(1, 0, 0), new Vector3(2, 0, 0)), (location.Origin, location.Target));
        Assert.Equal(["Tried to register duplicate location for context: Map and currency type: Gems"], _log.Errors);
        // The context is part of the key: registering for the map leaves the same currency unset
        // for the game.
        Assert.Null(_locations.GetCurrencyParticleEffectLocation(CurrencyType.Gems, CameraContext.Game));
    }

    [Fact]
    public void The_short_requests_take_the_default_amount_and_the_ends_registered_for_the_current_context()
    {
        _locations.RegisterLocation(CurrencyType.Cash, CameraContext.Game, () => new Vector3(5, 6, 0), () => new Vector3(7, 8, 0));
        _locations.RegisterLocation(CurrencyType.Cash, CameraContext.Map, () => new Vector3(-5, -6, 0), () => new Vector3(-7, -8, 0));

        _model.PlayParticles(CurrencyType.Cash);
        Assert.Equal((CurrencyParticlesConfig.Default.GetDefaultAmount(CurrencyType.Cash), new Vector3(5, 6, 0), new Vector3(7, 8, 0)), (_model.Amount, _model.Origin, _model.Target));

        // After the switch the origin comes from the map's registration, while the explicit (1, 1,
        // 0) overrides its target of (-7, -8, 0).
        _context.SetContext(CameraContext.Map);
        _model.PlayParticlesAmountWithTarget(CurrencyType.Cash, 3, new Vector3(1, 1, 0));
        Assert.Equal((3, new Vector3(-5, -6, 0), new Vector3(1, 1, 0)), (_model.Amount, _model.Origin, _model.Target));
    }

    [Fact]
    public void A_request_whose_end_was_never_registered_shows_nothing_and_says_so()
    {
        _model.PlayParticles(CurrencyType.CustomerPoints);

        // With no registered origin or target there is nowhere to fly, so the request ends in a
        // log entry naming the currency.
        Assert.Empty(_controller.ItemViews);
        Assert.Contains(_log.Entries, e => e.Message.Contains("CustomerPoints"));
    }

    [Fact]
    public void The_debug_markers_show_only_while_asked_for()
    {
        Assert.False(_view.Origin.Active);
        _model.SetShowDebugImages(true);
        Assert.True(_view.Origin.Active && _view.Target.Active);
    }

    [Fact]
    public void Icons_still_in_flight_go_back_to_the_pool_when_the_scope_ends()
    {
        _model.PlayParticles(CurrencyType.Cash, 5, Vector3.Zero, Vector3.One);
        // Copied first, because the controller's own list is emptied by the disposal and the icons
        // must still be inspected afterwards.
        var icons = _controller.ItemViews.ToList();

        // Dispose of this class calls the disposer again after the test, so it has to accept a
        // second call.
        _disposer.Dispose();

        Assert.Empty(_controller.ItemViews);
        Assert.All(icons, i => Assert.False(i.Node.Active));
        Assert.All(icons, i => Assert.Null(i.Tween));
    }

    /// <summary>
    /// Returns how far a single icon has moved from its spawn point after 0.25 s. Origin and target
    /// are the same point, so the offset comes from the burst.
    /// </summary>
    private Vector2 BurstOffset(float orthographicSize)
    {
        _camera.OrthographicSize = orthographicSize;
        _model.PlayParticles(CurrencyType.Cash, 1, Vector3.Zero, Vector3.Zero);
        // The newest icon is last. On a second call the icon of the first is still in the list, so
        // index 0 would measure the wrong one.
        var icon = _controller.ItemViews[^1].Node;
        var start = icon.AnchoredPosition;
        // The end of the burst, just before the flight takes over.
        Step(0.25f);
        return icon.AnchoredPosition - start;
    }

    private void Step(float seconds)
    {
        // Advances in ticks of 0.05 s. The small tolerance stops float rounding from adding a
        // tick: 0.25 gives five, not six. A length that is no multiple of 0.05 is rounded up to
        // the next tick.
        for (var t = 0f; t < seconds - 1e-4f; t += 0.05f) _ui.Update(0.05);
    }

    private sealed class FixedDraws : IRandomNumberService
    {
        public int Range(int minInclusive, int maxExclusive) => minInclusive;
        /// <summary>
        /// Draws 30 % of the way through the range, so 0 to 1 gives 0.3; when both ends are equal
        /// the result is that value. The other overloads return the lower bound.
        /// </summary>
        public float Range(float minInclusive, float maxInclusive) => minInclusive + (maxInclusive - minInclusive) * 0.3f;
        public double Range(double minInclusive, double maxInclusive) => minInclusive;
    }

    private sealed class CameraWorld(GameCameraView camera) : ICameraWorldView
    {
        public GameCameraView GameCameraView => camera;
    }
}
