using Brasserio.Engine.Tweens;

namespace Brasserio.Features.Components.Views;

/// <summary>A bought room's drop-in: each sprite fades in while it falls from above its place in two steps, the groups one after another.</summary>
public sealed record RoomUnlockAnimationConfig(float FadeInDuration, Ease FadeEase, float MoveDownStartOffsetY, float Step1MoveDownDuration, float Step2MoveDownDuration,
    Ease Step1MoveDownEase, Ease Step2MoveDownEase, float StepDelay)
{
    public static readonly RoomUnlockAnimationConfig Default = new(0.25f, Ease.OutQuad, 60f, 0.25f, 0.2f, Ease.InQuad, Ease.OutBack, 0.15f);
}
