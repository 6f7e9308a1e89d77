/*
 * Turns the controller's calls into drawable state for one actor. Movement, facing and animation
 * calls go to whichever sub-view SetLocomotionMode last chose, while ShowProgress and ShowReaction
 * start tweens that write the fill and scale DrawOverhead later reads. Initialize must run before
 * the first reaction, because it builds the tween that makes the bubble grow. In a frame, Update
 * advances the active sub-view, Draw paints the figure and DrawOverhead paints what sits above it.
 * Positions are world units with Y up; drawing flips Y and multiplies by scale.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Skeletons;
using Brasserio.Engine.Text;
using Brasserio.Engine.Tweens;
using Brasserio.Features.ActorAnimation;
using Brasserio.Features.ActorBehaviour;
using Brasserio.Features.WorldView;
using Brasserio.Packages.ValueHelpers;

namespace Brasserio.Features.Actors;

/// <summary>
/// How one actor shows in the world: its people or its car, whichever its locomotion mode asks for, and over
/// them a progress bar or a reaction bubble, never both. It draws nothing of its own accord: the controller
/// tells it everything.
/// </summary>
public sealed class ActorView : ISortingOrderComponent, IDisposable
{
    public const string TemplateName = "ActorView";

    private static readonly Vector2 BarSize = new(34, 6);
    private const float BubbleRadius = 13f;
    private static readonly Vector2 AuraSize = new(58, 20);

    private readonly TweenEngine _tweens;
    /// <summary>
    /// Default place of the bar and bubble, 50 world units above the feet. Interactions add the
    /// sub-view's centre to it.
    /// </summary>
    private readonly Vector2 _overheadBubblesOffset = new(0, 50);
    private readonly float _reactionAppearTimeSeconds = 0.25f;
    private readonly float _reactionTargetScale = 1f;
    private readonly float _floatDownDuration = 0.6f;
    private readonly float _floatDownOffsetY = 40f;
    private Tween? _reactionTween;
    private Tween? _progressTween;
    private Tween? _floatDownTween;
    private Vector2 _overheadPosition;
    /// <summary>
    /// Height in world units by which drawing lifts the actor. It never enters Position, so code
    /// reading Position during a float-down already gets the landing place.
    /// </summary>
    private float _floatOffset;
    private bool _isActive;
    private ManagerActorView? _managerActorView;

    public ActorView(SkeletonData skeleton, TweenEngine tweens, float phase = 0f)
    {
        _tweens = tweens;
        PedestrianActorView = new PedestrianActorView(skeleton, phase: phase);
        VehicleActorView = new VehicleActorView(skeleton, phase);
        // People are the starting choice so that Position and SortingOrder have a view to read
        // before SetLocomotionMode is first called.
        ActiveSubActorView = PedestrianActorView;
        _overheadPosition = _overheadBubblesOffset;
    }

    public string Name { get; private set; } = TemplateName;
    public PedestrianActorView PedestrianActorView { get; }
    public VehicleActorView VehicleActorView { get; }
    public ISubActorView ActiveSubActorView { get; private set; }

    /// <summary>False while the actor's tree does not run: a pooled actor waiting for its next visit is not drawn.</summary>
    public bool IsActive
    {
        get => _isActive;
        set
        {
            _isActive = value;
            ManagerActorView?.SetIsActive(value);
        }
    }

    /// <summary>A manager's bubble and buttons over the character; none for other actors.</summary>
    public ManagerActorView? ManagerActorView
    {
        get => _managerActorView;
        set
        {
            // The overlay takes over the current active state here, since it missed earlier
            // changes. The position is not passed on, so the caller has to call SetPosition after
            // attaching it. Null only detaches.
            _managerActorView = value;
            if (value is null) return;
            value.ReferenceRenderer = this;
            value.SetIsActive(_isActive);
        }
    }

    public bool IsProgressVisible { get; private set; }
    public float ProgressFill { get; private set; }
    public bool IsReactionVisible { get; private set; }
    public string? ReactionIcon { get; private set; }
    /// <summary>
    /// Runs from 0 to 1 as the bubble pops up. It stays 0 until Initialize has built the tween, and
    /// DrawOverhead skips the bubble at 0.01 or less.
    /// </summary>
    public float ReactionScale { get; private set; }

    /// <summary>Where the bar and the bubble sit from the actor's feet, in world units.</summary>
    public Vector2 OverheadPosition => _overheadPosition;

    public Vector2 Position => ActiveSubActorView.Position;
    public int SortingOrder => ActiveSubActorView.SortingOrder;

    public string Id
    {
        // Built from the template name rather than the present name, so setting it twice replaces
        // the suffix: "7" gives ActorView_7.
        set => Name = TemplateName + "_" + value;
    }

    public void Initialize()
    {
        // Builds the pop-up once, paused. Auto-kill is off so that the finished sequence survives
        // and ShowReaction can restart it for the next bubble.
        ReactionScale = 0f;
        _reactionTween = _tweens.Sequence()
            .Append(_tweens.To(() => ReactionScale, v => ReactionScale = v, _reactionTargetScale, _reactionAppearTimeSeconds).SetFrom(0f).SetEase(Ease.InOutSine))
            .SetAutoKill(false)
            .Pause();
    }

    public void SetLocomotionMode(LocomotionMode mode)
    {
        // Both views are hidden before the choice, so at most one is visible afterwards. An
        // unknown mode throws with both hidden and the former view still active. Nothing is copied
        // to the newly active view: position, facing and animation sent earlier went to the other
        // one.
        PedestrianActorView.IsVisible = false;
        VehicleActorView.IsVisible = false;
        ActiveSubActorView = mode switch
        {
            LocomotionMode.Pedestrian => PedestrianActorView,
            LocomotionMode.Vehicle => VehicleActorView,
            _ => throw new ArgumentOutOfRangeException(nameof(mode), mode, null),
        };
        ActiveSubActorView.IsVisible = true;
    }

    public void SetActiveEntitiesCount(int count) => PedestrianActorView.SetActiveEntitiesCount(count);
    public void SetPedestrianBaseSkins(IReadOnlyList<(string Front, string Back)> skins) => PedestrianActorView.SetBaseSkins(skins);
    public void SetVehicleBaseSkin(string skin) => VehicleActorView.SetBaseSkin(skin);
    public void SetPosition(Vector2 position)
    {
        ActiveSubActorView.SetPosition(position);
        ManagerActorView?.SetPosition(position);
    }
    public void SetFacingDirection(FacingDirection direction) => ActiveSubActorView.SetFacingDirection(direction);
    public void SetAnimation(string? name) => ActiveSubActorView.SetAnimation(name);
    public void SetIsFrontSkin(bool isFrontSkin) => ActiveSubActorView.SetIsFrontSkin(isFrontSkin);

    // Made once and played again: a progress shows on every step of a visit.
    private ValueTween<float>? _progressFill;

    public void ShowProgress(double durationSeconds)
    {
        // Clears a reaction and sets the fill to 0 first, because the new tween starts from the
        // current ProgressFill and a finished bar leaves it at 1.
        DisableAllOverheadBubbles();
        IsProgressVisible = true;
        _progressTween?.Kill();
        _progressFill?.Kill();
        // Both fields receive the same tween: _progressTween is the running one that hiding kills
        // and clears, _progressFill keeps it for reuse. The first call builds it with linear
        // easing, so a 4 second progress is half full after 2 seconds, and hides the bar on
        // completion.
        _progressTween = _progressFill = _progressFill is null
            ? (ValueTween<float>)_tweens.To(() => ProgressFill, v => ProgressFill = v, 1f, (float)durationSeconds).SetEase(Ease.Linear)
                .OnComplete(() => IsProgressVisible = false)
            : _tweens.Again(_progressFill, 1f, (float)durationSeconds);
    }

    public void HideProgress()
    {
        // Leaves _progressFill set, so the next ShowProgress can reuse the killed tween instead of
        // building another.
        _progressTween?.Kill();
        _progressTween = null;
        IsProgressVisible = false;
        ProgressFill = 0f;
    }

    public void ShowReaction(string icon)
    {
        DisableAllOverheadBubbles();
        // Restarting brings the scale back to 0, so a second reaction shown over the first pops up
        // anew with its own icon.
        _reactionTween?.Restart();
        ReactionIcon = icon;
        IsReactionVisible = true;
    }

    public void HideReaction()
    {
        _reactionTween?.Pause();
        IsReactionVisible = false;
    }

    public void DisableAllOverheadBubbles()
    {
        // Hiding the bar stops its fill where it is; a new bar starts again from empty.
        _progressTween?.Kill();
        _progressTween = null;
        ProgressFill = 0f;
        IsProgressVisible = false;
        IsReactionVisible = false;
    }

    public void SetInteractionAnimationData(InteractionAnimationData data)
    {
        // The data goes in before the centre is read, so the centre belongs to the new pose. A
        // centre of (10, 20) puts the bar and bubble at (10, 70) from the feet.
        ActiveSubActorView.SetInteractionAnimationData(data);
        _overheadPosition = ActiveSubActorView.GetCenterLocalPosition() + _overheadBubblesOffset;
    }

    public void ResetInteraction()
    {
        ActiveSubActorView.ResetInteraction();
        _overheadPosition = _overheadBubblesOffset;
    }

    public void SetAllSortingOrders(int sortingOrder)
    {
        // During an interaction the order passed in is dropped, not stored, so the caller has to
        // send it again once the interaction has ended.
        if (!ActiveSubActorView.IsInInteraction) ActiveSubActorView.SetAllSortingOrders(sortingOrder);
    }

    /// <summary>Off screen the clips stand still.</summary>
    public void SetOnScreen(bool onScreen) => ActiveSubActorView.SetAnimationComponentActive(onScreen);

    public void PlayFloatDown()
    {
        // The old tween is killed first, or two would write _floatOffset together. The actor jumps
        // up 40 units and sinks to its place in 0.6 seconds, slowing towards the end.
        _floatDownTween?.Kill();
        _floatOffset = _floatDownOffsetY;
        _floatDownTween = _tweens.To(() => _floatOffset, v => _floatOffset = v, 0f, _floatDownDuration).SetEase(Ease.OutSine);
    }

    public void Update(float deltaSeconds) => ActiveSubActorView.Update(deltaSeconds);

    /// <summary>The people or the car, over a running manager ability's glow; the bar and the bubble come in <see cref="DrawOverhead"/>.</summary>
    public void Draw(IDrawContext draw, Vector2 origin, float scale)
    {
        var lifted = Lifted(origin, scale);
        // The glow goes first so the figure covers it, and uses the lifted origin so both sink
        // together during a float-down.
        if (ManagerActorView is { IsPlayingEffect: true } manager) DrawAura(draw, lifted, scale, manager.EffectColour);
        ActiveSubActorView.Draw(draw, lifted, scale);
    }

    /// <summary>The bar or the bubble over the actor, drawn once every figure is, so no one in front hides it.</summary>
    public void DrawOverhead(IDrawContext draw, Vector2 origin, float scale)
    {
        if (!IsProgressVisible && !IsReactionVisible) return;
        var lifted = Lifted(origin, scale);
        var above = Position + _overheadPosition;
        // Y is negated because the screen's Y grows downwards. With origin (400, 300), scale 2, no
        // lift, position (100, 20) and overhead (0, 50), the centre lands at (600, 160).
        var at = lifted + new Vector2(above.X, -above.Y) * scale;
        if (IsProgressVisible)
        {
            var bar = new RectF(at.X - BarSize.X / 2 * scale, at.Y - BarSize.Y / 2 * scale, BarSize.X * scale, BarSize.Y * scale);
            draw.FillRect(bar.Inflate(1.5f * scale), Palette.Wall, 3 * scale);
            draw.FillRect(bar, Palette.Shadow, 2 * scale);
            // Only the width shrinks, so the bar fills from the left. The clamp keeps it within
            // the 34 unit track: a fill of 0.5 gives 17 units at scale 1.
            draw.FillRect(bar with { Width = bar.Width * Math.Clamp(ProgressFill, 0f, 1f) }, Palette.Cash, 2 * scale);
        }
        if (IsReactionVisible && ReactionIcon is { } icon && ReactionScale > 0.01f)
        {
            var radius = BubbleRadius * scale * ReactionScale;
            draw.FillCircle(at + new Vector2(0, 1.5f * scale), radius, Palette.Shadow);
            draw.FillCircle(at, radius, Palette.Panel);
            draw.DrawCircleOutline(at, radius, Palette.PanelBorder, 1.5f * scale);
            // At 1.2 radii a side, the icon's corners lie about 0.85 radii from the centre, so its
            // square stays inside the circle while the bubble grows.
            var size = radius * 1.2f;
            InlineIcons.Draw(draw, icon, new RectF(at.X - size / 2, at.Y - size / 2, size, size));
        }
    }

    /// <summary>
    /// Subtracting moves up on screen: an offset of 40 at scale 2 raises the drawing by 80.
    /// </summary>
    private Vector2 Lifted(Vector2 origin, float scale) => origin - new Vector2(0, _floatOffset * scale);

    // The glow of a running manager ability, on the ground under the character.
    private void DrawAura(IDrawContext draw, Vector2 origin, float scale, Rgba colour)
    {
        var feet = origin + new Vector2(Position.X, -Position.Y) * scale;
        var size = AuraSize * scale;
        // A corner radius of half the height rounds the ends fully: at scale 1 a 58 by 20 shape
        // with radius 10, centred on the feet.
        draw.FillRect(new RectF(feet.X - size.X / 2, feet.Y - size.Y / 2, size.X, size.Y), colour with { A = 120 }, size.Y / 2);
    }

    public void Dispose()
    {
        // These tweens write into this view through their callbacks, so they must stop with it. A
        // running fill is covered by _progressTween, which refers to the same tween as
        // _progressFill.
        _reactionTween?.Kill();
        _progressTween?.Kill();
        _floatDownTween?.Kill();
    }
}
