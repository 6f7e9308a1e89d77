using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Skeletons;
using Brasserio.Engine.Ui;
using Brasserio.Features.Chests;

namespace Brasserio.Features.ChestShop;

/// <summary>
/// The drawn card chest that opens in the chest selection panel: four skins, two clips on one track and the clips'
/// named events. A clip shakes the chest, pops the lid at "Sound", lets the light out at "CardPopup" and holds it open;
/// the big chests' clip shakes longer. A skin or clip it does not know draws nothing or holds the closed chest. Drawing
/// allocates nothing.
/// </summary>
public sealed class ChestSkeletonAnimation : UiNode, IUiUpdating
{
    public const float OpenChestDuration = 1.3f;
    public const float OpenBigChestDuration = 1.7f;

    private static readonly SkeletonEvent[] OpenChestEvents = [new(ChestAnimationConstants.ChestOpenSound, 0.45f), new(ChestAnimationConstants.ChestWiggleEnded, 0.62f)];
    private static readonly SkeletonEvent[] OpenBigChestEvents = [new(ChestAnimationConstants.ChestOpenSound, 0.75f), new(ChestAnimationConstants.ChestWiggleEnded, 0.95f)];

    private readonly SkeletonTrack _track = new();
    private Look? _look;

    public ChestSkeletonAnimation(string name = nameof(ChestSkeletonAnimation)) : base(name)
    {
        RaycastTarget = false;
    }

    public string? Skin { get; private set; }

    public event Action<SkeletonTrackEntry, SkeletonEvent>? Event
    {
        add => _track.Event += value;
        remove => _track.Event -= value;
    }

    public SkeletonTrackEntry? Current => _track.Current;

    protected internal override bool Draws => _look is not null;

    public void SetSkin(string? skin)
    {
        Skin = skin;
        _look = skin switch
        {
            ChestAnimationConstants.SmallChestSkin => new Look(new Rgba(150, 98, 58), new Rgba(196, 112, 62), new Rgba(236, 186, 52), 1f),
            ChestAnimationConstants.AdvancedChestSkin => new Look(Palette.RareDark, Palette.RareLight, new Rgba(200, 206, 214), 1.05f),
            ChestAnimationConstants.MegaChestSkin => new Look(Palette.EpicDark, Palette.EpicLight, new Rgba(236, 186, 52), 1.15f),
            ChestAnimationConstants.EventChestSkin => new Look(Palette.LegendaryDark, Palette.LegendaryLight, new Rgba(232, 96, 120), 1.15f),
            _ => null,
        };
    }

    /// <summary>Starts the clip from its first frame on the track, replacing what played there.</summary>
    public SkeletonTrackEntry SetAnimation(int trackIndex, string animationName, bool loop) => _track.Set(trackIndex, animationName, loop);

    /// <summary>Back to the closed chest.</summary>
    public void SetToSetupPose() => _track.Clear();

    public void OnUpdate(float deltaSeconds) => Advance(deltaSeconds);

    public void Advance(float deltaSeconds)
    {
        if (Current is not { } entry) return;
        var big = entry.AnimationName == ChestAnimationConstants.OpenBigChest;
        var known = big || entry.AnimationName == ChestAnimationConstants.OpenChest;
        _track.Advance(deltaSeconds, known ? big ? OpenBigChestDuration : OpenChestDuration : 0f, big ? OpenBigChestEvents : OpenChestEvents);
    }

    protected internal override void OnDraw(IDrawContext draw, RectF screenRect, float alpha)
    {
        if (_look is not { } look) return;
        var entry = Current;
        var big = entry?.AnimationName == ChestAnimationConstants.OpenBigChest;
        var known = big || entry?.AnimationName == ChestAnimationConstants.OpenChest;
        var t = known ? entry!.TrackTime : 0f;
        var events = big ? OpenBigChestEvents : OpenChestEvents;
        var pop = events[0].Time;
        var light = events[1].Time;

        var unit = MathF.Min(screenRect.Width, screenRect.Height) / 100f * look.Scale;
        var centre = screenRect.Center;
        var opened = Math.Clamp((t - pop) / 0.18f, 0f, 1f);
        var glow = Math.Clamp((t - light) / 0.3f, 0f, 1f);
        if (glow > 0f)
        {
            var pulse = 1f + 0.06f * MathF.Sin((t - light) * 8f);
            var radius = 48f * unit * glow * pulse;
            draw.FillCircle(centre + new Vector2(0f, -14f * unit), radius, look.Lid.WithAlpha(0.35f * alpha));
            draw.FillCircle(centre + new Vector2(0f, -14f * unit), radius * 0.6f, Palette.LampLight.WithAlpha(0.6f * alpha));
        }

        // The shake grows until the lid pops, then the chest lands with a squash.
        var shake = t < pop ? MathF.Sin(t * 55f) * 2.6f * unit * (t / pop) : 0f;
        var squash = opened > 0f ? 1f - 0.08f * MathF.Sin(opened * MathF.PI) : 1f;
        var width = 60f * unit;
        var height = 36f * unit * squash;
        var bottom = centre.Y + 30f * unit;
        var body = new RectF(centre.X - width / 2f + shake, bottom - height, width, height);
        draw.FillRect(new RectF(body.X + 4f * unit, bottom - 2f * unit, width - 8f * unit, 5f * unit), Palette.Shadow.WithAlpha(alpha), 2.5f * unit);
        draw.FillRect(body, look.Body.WithAlpha(alpha), 4f * unit);
        draw.FillRect(new RectF(body.X, body.Y + 6f * unit, width, 5f * unit), look.Trim.WithAlpha(alpha));
        draw.FillRect(new RectF(body.X + 7f * unit, body.Y, 5f * unit, height), look.Trim.WithAlpha(alpha));
        draw.FillRect(new RectF(body.Right - 12f * unit, body.Y, 5f * unit, height), look.Trim.WithAlpha(alpha));

        // The lid swings up and back; the lock stays on the body.
        var lidRise = (1f - (1f - opened) * (1f - opened)) * 26f * unit;
        var lidHeight = 18f * unit * (1f - 0.45f * opened);
        var lid = new RectF(centre.X - width / 2f - 2f * unit + shake, body.Y - lidHeight - lidRise, width + 4f * unit, lidHeight);
        draw.FillRect(lid, look.Lid.WithAlpha(alpha), 6f * unit);
        draw.FillRect(new RectF(lid.X + 9f * unit, lid.Y, 5f * unit, lid.Height), look.Trim.WithAlpha(alpha));
        draw.FillRect(new RectF(lid.Right - 14f * unit, lid.Y, 5f * unit, lid.Height), look.Trim.WithAlpha(alpha));
        draw.FillRect(new RectF(body.Center.X - 5f * unit, body.Y - 3f * unit, 10f * unit, 12f * unit), look.Trim.WithAlpha(alpha), 2f * unit);
    }

    private sealed record Look(Rgba Body, Rgba Lid, Rgba Trim, float Scale);
}
