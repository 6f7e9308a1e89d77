using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Skeletons;
using Brasserio.Engine.Ui;
using Brasserio.Features.ActorSkins;
using Brasserio.Features.Actors;
using Brasserio.Features.Parking;
using Brasserio.Packages.Dispatching;
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.WorldView;

/// <summary>
/// Everyone in the world, drawn over the floors in depth order: a place's own sorting order first, then whoever
/// stands lower in the world in front. Parked cars join the order; the bars and bubbles come over all of them.
/// Figures off screen are not drawn and their clips stand still. Neither the frame's update nor its drawing allocates.
/// </summary>
public sealed class WorldActorsView : UiGraphic
{
    private const float OffScreenMargin = 80f;
    private const int BarrierStripes = 4;
    private const float BarrierOpenAngle = MathF.PI * 0.45f;
    private static readonly Comparison<Figure> DepthOrder = static (a, b) =>
        a.SortingOrder != b.SortingOrder ? a.SortingOrder.CompareTo(b.SortingOrder) : b.Depth.CompareTo(a.Depth);

    private readonly ICamera _camera;
    private readonly ParkingView? _parking;
    private readonly List<ActorView> _actors = [];
    private readonly List<Figure> _visible = [];
    private readonly SkeletonAnimation[] _parkedCars;
    private readonly string[] _carFrontSkins;
    private readonly string[] _carBackSkins;
    private readonly IApplicationTime _time;

    public WorldActorsView(ICamera camera, SkeletonData skeleton, ParkingView? parking, IDispatcher frames, IApplicationTime time, IDisposer disposer) : base(nameof(WorldActorsView))
    {
        _camera = camera;
        _parking = parking;
        RaycastTarget = false;
        FillParent = Thickness.Zero;
        var spaces = parking?.Spaces.Count ?? 0;
        _parkedCars = new SkeletonAnimation[spaces];
        for (var i = 0; i < spaces; i++)
        {
            var facing = parking!.Spaces[i].Facing;
            // A car in a bay faces as its space does: up or down it shows its tail or its nose.
            _parkedCars[i] = new SkeletonAnimation(skeleton)
                { AnimationName = Features.ActorAnimation.VehicleAnimationConstants.None, ScaleX = facing.ToScaleXVehicle(), HeadOn = facing.IsHeadOnVehicle() };
        }
        _carFrontSkins = CarSkins(Features.ActorAnimation.ActorAnimationConstants.Front);
        _carBackSkins = CarSkins(Features.ActorAnimation.ActorAnimationConstants.Back);
        _time = time;
        frames.EveryUpdate.Subscribe(this, static (_, view) => view.Tick()).AddTo(disposer);
    }

    public IReadOnlyList<ActorView> Actors => _actors;

    /// <summary>How many figures the last frame drew.</summary>
    public int DrawnCount { get; private set; }

    /// <summary>The actors the last frame drew, back to front.</summary>
    public IEnumerable<ActorView> DrawOrder => _visible.Where(f => f.Actor is not null).Select(f => f.Actor!);

    public void Add(ActorView actor) => _actors.Add(actor);

    public void Remove(ActorView actor) => _actors.Remove(actor);

    private void Tick()
    {
        var delta = (float)_time.DeltaTime;
        foreach (var actor in _actors) actor.Update(delta);
        _parking?.Gate.Update(delta);
    }

    protected internal override void OnDraw(IDrawContext draw, RectF screenRect, float alpha)
    {
        var origin = _camera.WorldToScreen(Vector3.Zero);
        var scale = _camera.WorldToScreen(Vector3.UnitX).X - origin.X;
        var view = screenRect.Inflate(OffScreenMargin * MathF.Max(scale, 0.1f));
        _visible.Clear();
        foreach (var actor in _actors)
        {
            var onScreen = actor.IsActive && actor.ActiveSubActorView.IsVisible && view.Contains(origin + new Vector2(actor.Position.X, -actor.Position.Y) * scale);
            actor.SetOnScreen(onScreen);
            if (onScreen) _visible.Add(new Figure(actor, -1, actor.SortingOrder, actor.Position.Y));
        }
        for (var i = 0; i < _parkedCars.Length; i++)
        {
            if (_parking!.GetParkingSlotView(i).ParkedCar is not { } car) continue;
            _parkedCars[i].SetSkin(_parking.Spaces[i].Facing.ShowsVehicleFront() ? _carFrontSkins[(int)car] : _carBackSkins[(int)car]);
            _visible.Add(new Figure(null, i, 0, _parking.Spaces[i].At.Y));
        }
        _visible.Sort(DepthOrder);
        draw.PushClip(screenRect);
        if (_parking?.Barrier is { } barrier) DrawBarrierArm(draw, origin + new Vector2(barrier.X, -barrier.Y) * scale, scale, _parking.Gate.Lift);
        foreach (var figure in _visible)
        {
            if (figure.Actor is { } actor) actor.Draw(draw, origin, scale);
            else
            {
                var at = _parking!.Spaces[figure.ParkedSpace].At;
                _parkedCars[figure.ParkedSpace].Draw(draw, origin + new Vector2(at.X, -at.Y) * scale, scale);
            }
        }
        foreach (var figure in _visible) figure.Actor?.DrawOverhead(draw, origin, scale);
        draw.PopClip();
        DrawnCount = _visible.Count;
    }

    // Every car's skin name of one side, by the car's number, made once: the frame builds no strings.
    private static string[] CarSkins(string side) => Enum.GetValues<VehicleSkin>().Select(car => car + side).Prepend(string.Empty).ToArray();

    // The striped arm turns up about its post, left of the gate point; its stripes stand more upright as it rises.
    private static void DrawBarrierArm(IDrawContext draw, Vector2 gate, float scale, float lift)
    {
        var angle = lift * BarrierOpenAngle;
        var (sin, cos) = MathF.SinCos(angle);
        var pivot = gate + new Vector2(-22, 0) * scale;
        for (var n = 0; n < BarrierStripes; n++)
        {
            var along = (6 + n * 12) * scale;
            var centre = pivot + new Vector2(cos * along, -sin * along);
            var size = new Vector2(4 + 8 * cos, 4 + 8 * sin) * scale;
            draw.FillRect(new RectF(centre.X - size.X / 2, centre.Y - size.Y / 2, size.X, size.Y), n % 2 == 0 ? Palette.Danger : Palette.Porcelain);
        }
    }

    private readonly record struct Figure(ActorView? Actor, int ParkedSpace, int SortingOrder, float Depth);
}
