using System.Numerics;
using Brasserio.Engine.Tweens;

namespace Brasserio.Features.EventFestivals.Config;

/// <summary>
/// Every timing, ease, scale, offset and sorting order of the festival panel's motions: the boxes, the flying prize,
/// the game over, the level track, the prize icons, the stage banner and the top prize. Durations are seconds,
/// offsets pixels of the node they move (y runs down), sorting orders the boxes' orders among the stall's pieces
/// (the panel layer's order puts a box behind the counter, one above it in front).
/// </summary>
public sealed class EventFestivalBoxAnimationConfig
{
    public static EventFestivalBoxAnimationConfig Default { get; } = new();

    // The box's canvas before and after it passes the stall's front: behind the stall, then in front of it.
    public int StartSortingOrder { get; init; } = 30;
    public int EndSortingOrder { get; init; } = 31;

    public float MoveToMiddleDuration { get; init; } = 0.28f;
    public Ease MoveToMiddleEase { get; init; } = Ease.OutQuad;
    public float MoveToEndDuration { get; init; } = 0.22f;
    public Ease MoveToEndEase { get; init; } = Ease.OutBack;
    public float MoveToStartDuration { get; init; } = 0.24f;
    public Ease MoveToStartEase { get; init; } = Ease.InQuad;
    public float ShuffleDuration { get; init; } = 0.16f;
    public float ScaleRewardDuration { get; init; } = 0.25f;

    public float StartScaleX { get; init; } = 0.9f;
    public float StartScaleY { get; init; } = 1.12f;
    public float MiddleScaleX { get; init; } = 0.95f;
    public float MiddleScaleY { get; init; } = 1.06f;
    public float EndScaleX { get; init; } = 1.14f;
    public float EndScaleY { get; init; } = 0.86f;
    public float EndScaleXDuration { get; init; } = 0.08f;
    public Ease ScaleEase { get; init; } = Ease.Linear;
    public float ScaleEndDuration { get; init; } = 0.1f;

    public float MiddleMoveDuration { get; init; } = 0.35f;
    public Ease MiddleMoveEase { get; init; } = Ease.OutQuad;
    public float MiddleOffsetFactor { get; init; } = 90f;
    public float EndMoveDuration { get; init; } = 0.4f;
    public Ease EndMoveEase { get; init; } = Ease.InOutQuad;
    public float EndMoveInsertPosition { get; init; } = 0.3f;
    public float ScaleFactor { get; init; } = 0.6f;
    public float ScaleDuration { get; init; } = 0.4f;

    public float GameOverScaleFactor { get; init; } = 2.2f;
    public float GameOverScaleDuration { get; init; } = 0.2f;
    public float GameOverPunchScaleFactor { get; init; } = 2.6f;
    public float GameOverPunchScaleDuration { get; init; } = 0.12f;
    public float GameOverPunchScaleBackDuration { get; init; } = 0.18f;
    public float GameOverPunchInsert { get; init; } = 0.45f;
    public float GameOverFadeDuration { get; init; } = 0.3f;

    public float FirstLevelScrollDuration { get; init; } = 0.8f;
    public float ScrollDuration { get; init; } = 0.35f;
    public float MovePointerDuration { get; init; } = 0.35f;
    public Ease MovePointerEase { get; init; } = Ease.OutBack;
    public float MovePointerStartDuration { get; init; } = 0.45f;
    public Ease MovePointerStartEase { get; init; } = Ease.OutBounce;
    public float MovePointerSquashValue { get; init; } = 0.75f;
    public float MovePointerSquashDuration { get; init; } = 0.08f;
    public float MovePointerSquashBackDuration { get; init; } = 0.12f;
    public Ease MovePointerSquashEase { get; init; } = Ease.Linear;

    public float RewardHoverOffsetY { get; init; } = -5f;
    public float RewardHoverDuration { get; init; } = 1.1f;
    /// <summary>Angles in degrees; the interface draws no rotation, so only the hover's rise shows.</summary>
    public Vector3 RewardHoverEndRotation { get; init; } = new(0f, 0f, 6f);
    public Ease RewardHoverEase { get; init; } = Ease.InOutSine;
    public Vector3 RewardPunch { get; init; } = new(0.35f, 0.35f, 0f);
    public float RewardPunchDuration { get; init; } = 0.45f;
    public Ease RewardPunchEase { get; init; } = Ease.OutQuad;

    public float StageFadeOffset { get; init; } = 160f;
    public float StageFadeMoveInDuration { get; init; } = 0.3f;
    public float StageFadeMoveOutDuration { get; init; } = 0.3f;
    public float StageFadeHoldDuration { get; init; } = 0.9f;
    public float StagePunchScaleFactor { get; init; } = 1.25f;
    public float StagePunchScaleDuration { get; init; } = 0.1f;
    public float StagePunchScaleBackDuration { get; init; } = 0.15f;
    public Ease StageFadeEase { get; init; } = Ease.Linear;

    public float TopPrizeFlyInMoveDuration { get; init; } = 0.6f;
    public Ease TopPrizeFlyInMoveEase { get; init; } = Ease.InOutQuad;
    public float TopPrizeFlyInScale { get; init; } = 1.6f;
    public float TopPrizeFlyInScaleDuration { get; init; } = 0.6f;
    public float TopPrizeFlyInBigScale { get; init; } = 2.2f;
    public float TopPrizeFlyInScaleBigDuration { get; init; } = 0.15f;
    public float TopPrizeFlyInScaleBack { get; init; } = 1.8f;
    public float TopPrizeFlyInScaleBackDuration { get; init; } = 0.2f;
    public float GlowPunchScaleEndValue { get; init; } = 1.6f;
    public float GlowPunchScaleDuration { get; init; } = 0.2f;
    public float GlowScaleEndValue { get; init; } = 1.2f;
    public float GlowPunchScaleBackDuration { get; init; } = 0.25f;
}
