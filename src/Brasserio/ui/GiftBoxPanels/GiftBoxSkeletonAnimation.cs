using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Skeletons;
using Brasserio.Engine.Ui;

namespace Brasserio.Features.GiftBoxPanels;

/// <summary>
/// The drawn gift box that opens: a skin, one track playing an animation on the frame's time and the animation's
/// named events. "Open Chest" shakes the box, throws the lid up at "Sound" and lets the glow out at "CardPopup".
/// A skin or animation it does not know draws nothing or holds the setup pose. Drawing allocates nothing.
/// </summary>
public sealed class GiftBoxSkeletonAnimation : UiNode, IUiUpdating
{
    public const string PresentSkin = "Present";
    public const string OpenChestAnimation = "Open Chest";
    public const string CardPopupEvent = "CardPopup";
    public const string SoundEvent = "Sound";

    public const float ShakeEnd = 0.45f;
    public const float LidEnd = 0.7f;
    public const float OpenChestDuration = 1.4f;

    private static readonly SkeletonEvent[] OpenChestEvents =
    [
        new(SoundEvent, ShakeEnd),
        new(CardPopupEvent, 1.0f),
    ];

    private readonly SkeletonTrack _track = new();
    private bool _knownAnimation;

    public GiftBoxSkeletonAnimation(string name = nameof(GiftBoxSkeletonAnimation)) : base(name)
    {
        RaycastTarget = false;
    }

    public string? Skin { get; private set; }

    /// <summary>Told of each named or unnamed event as the track passes it.</summary>
    public event Action<SkeletonTrackEntry, SkeletonEvent>? Event
    {
        add => _track.Event += value;
        remove => _track.Event -= value;
    }

    public SkeletonTrackEntry? Current => _track.Current;

    protected internal override bool Draws => Skin == PresentSkin;

    public void SetSkin(string? skin) => Skin = skin;

    /// <summary>Starts the animation from its first frame on the track, replacing what played there.</summary>
    public SkeletonTrackEntry SetAnimation(int trackIndex, string animationName, bool loop)
    {
        _knownAnimation = animationName == OpenChestAnimation;
        return _track.Set(trackIndex, animationName, loop);
    }

    /// <summary>Back to the closed box.</summary>
    public void SetToSetupPose() => _track.Clear();

    public void OnUpdate(float deltaSeconds) => Advance(deltaSeconds);

    /// <summary>Moves the track on; the node's own update does this every frame it is shown.</summary>
    public void Advance(float deltaSeconds) => _track.Advance(deltaSeconds, _knownAnimation ? OpenChestDuration : 0f, OpenChestEvents);

    protected internal override void OnDraw(IDrawContext draw, RectF screenRect, float alpha)
    {
        var t = Current is { } entry && _knownAnimation ? entry.TrackTime : 0f;
        var unit = MathF.Min(screenRect.Width, screenRect.Height) / 100f;
        var centre = screenRect.Center;

        var opened = Math.Clamp((t - ShakeEnd) / (LidEnd - ShakeEnd), 0f, 1f);
        if (opened > 0f)
        {
            // The glow rises out of the open box and pulses while it stays open.
            var pulse = t >= LidEnd ? 1f + 0.06f * MathF.Sin((t - LidEnd) * 9f) : 1f;
            var glow = 46f * unit * EaseOut(opened) * pulse;
            draw.FillCircle(centre + new Vector2(0f, -6f * unit), glow, Palette.Warning.WithAlpha(0.35f * alpha));
            draw.FillCircle(centre + new Vector2(0f, -6f * unit), glow * 0.6f, Palette.LampLight.WithAlpha(0.55f * alpha));
        }

        var shake = t < ShakeEnd ? MathF.Sin(t * 60f) * 3f * unit * (t / ShakeEnd) : 0f;
        var squash = t < ShakeEnd ? 1f - 0.08f * MathF.Sin(t / ShakeEnd * MathF.PI) : 1f;
        var width = 56f * unit;
        var height = 42f * unit * squash;
        var bottom = centre.Y + 30f * unit;
        var body = new RectF(centre.X - width / 2f + shake, bottom - height, width, height);
        draw.FillRect(body, Palette.Accent.WithAlpha(alpha), 4f * unit);
        draw.FillRect(new RectF(body.Center.X - 5f * unit, body.Y, 10f * unit, body.Height), Palette.Warning.WithAlpha(alpha));

        var lidRise = EaseOut(opened) * 34f * unit;
        var lidWidth = width + 10f * unit;
        var lid = new RectF(centre.X - lidWidth / 2f + shake + opened * 8f * unit, body.Y - 14f * unit - lidRise, lidWidth, 16f * unit);
        draw.FillRect(lid, Palette.AccentDark.WithAlpha(alpha), 3f * unit);
        draw.FillRect(new RectF(lid.Center.X - 5f * unit, lid.Y, 10f * unit, lid.Height), Palette.Warning.WithAlpha(alpha));
        // The bow on the lid.
        draw.FillCircle(new Vector2(lid.Center.X - 7f * unit, lid.Y - 3f * unit), 6f * unit, Palette.Warning.WithAlpha(alpha));
        draw.FillCircle(new Vector2(lid.Center.X + 7f * unit, lid.Y - 3f * unit), 6f * unit, Palette.Warning.WithAlpha(alpha));
    }

    private static float EaseOut(float x) => 1f - (1f - x) * (1f - x);
}
