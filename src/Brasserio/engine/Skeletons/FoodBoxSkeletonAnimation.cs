using Brasserio.Engine.Ui;

namespace Brasserio.Engine.Skeletons;

/// <summary>
/// The drawn food box of the festival's stall: a skin of <see cref="FoodBoxSkeleton"/>, one track playing a clip
/// and the clip's named events as the track passes them, and a tint over every colour. A skin it does not know draws
/// nothing; a clip it does not know holds the closed pose. Drawing allocates nothing.
/// </summary>
public sealed class FoodBoxSkeletonAnimation : UiNode, IUiUpdating
{
    private readonly SkeletonTrack _track = new();

    public FoodBoxSkeletonAnimation(string name = nameof(FoodBoxSkeletonAnimation)) : base(name)
    {
        RaycastTarget = false;
    }

    public SkeletonSkin? Skin { get; private set; }

    /// <summary>Multiplies every colour of the box.</summary>
    public Rgba Tint { get; set; } = Palette.White;

    /// <summary>Changes every colour before the tint; none draws the skin's own.</summary>
    public UiMaterial? Material { get; set; }

    /// <summary>Off, the owner moves the track with <see cref="Advance"/> on a clock of its own instead of the frame's.</summary>
    public bool AdvancesWithFrame { get; set; } = true;

    /// <summary>Told of each named or unnamed event as the track passes it.</summary>
    public event Action<SkeletonTrackEntry, SkeletonEvent>? Event
    {
        add => _track.Event += value;
        remove => _track.Event -= value;
    }

    public SkeletonTrackEntry? Current => _track.Current;

    public FoodBoxPose Pose => FoodBoxSkeleton.Pose(Current?.AnimationName, Current?.TrackTime ?? 0f);

    protected internal override bool Draws => Skin is not null;

    public void SetSkin(string? name) => Skin = FoodBoxSkeleton.Data.FindSkin(name);

    /// <summary>Starts the clip from its first frame on the track, replacing what played there.</summary>
    public SkeletonTrackEntry SetAnimation(int trackIndex, string animationName, bool loop) => _track.Set(trackIndex, animationName, loop);

    /// <summary>Every part back to the closed box, whatever plays.</summary>
    public void SetSlotsToSetupPose()
    {
        if (Current is { } entry) entry.TrackTime = 0f;
    }

    public void OnUpdate(float deltaSeconds)
    {
        if (AdvancesWithFrame) Advance(deltaSeconds);
    }

    public void Advance(float deltaSeconds)
    {
        if (Current is { } entry) _track.Advance(deltaSeconds, FoodBoxSkeleton.Duration(entry.AnimationName), FoodBoxSkeleton.Events(entry.AnimationName));
    }

    protected internal override void OnDraw(IDrawContext draw, RectF screenRect, float alpha)
    {
        if (Skin is not { } skin) return;
        var side = MathF.Min(screenRect.Width, screenRect.Height);
        var box = new RectF(screenRect.Center.X - side / 2f, screenRect.Bottom - side, side, side);
        var pose = Pose;
        var u = side / 16f;
        // The shadow stays on the ground when the box hops.
        draw.FillRect(new RectF(box.X + 3f * u, box.Y + 13.9f * u, 10f * u, 1.4f * u),
            Palette.Shadow.WithAlpha(alpha * Tint.A / 255f), 0.7f * u);
        FoodBoxShapes.Draw(draw, box, skin, pose, Tint, alpha, Material);
    }
}
