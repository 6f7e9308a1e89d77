using Brasserio.Engine.Tweens;

namespace Brasserio.Features.WorldView;

/// <summary>How the bubble over a room's management button bobs: two quick hops, two slow ones, again and again.</summary>
public sealed record InWorldBubbleConfig(float MoveUpValueY = 10f, float MoveUpDurationFast = 0.18f, float MoveUpDurationSlow = 0.35f,
    Ease MoveEase = Ease.InOutSine);
