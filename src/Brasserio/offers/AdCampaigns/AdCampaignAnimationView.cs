using Brasserio.Engine.Tweens;
using Brasserio.Engine.Ui;

namespace Brasserio.Features.AdCampaigns;

/// <summary>
/// The campaign button's jump: it swells and hops over one pass, rests, and does so a few times; a new signal starts it
/// from the beginning. Built once and kept, it goes with the button.
/// </summary>
public sealed class AdCampaignAnimationView
{
    public const float ScaleXAmount = 1.12f;
    public const float ScaleYAmount = 0.9f;
    public const float JumpHeight = -18f;
    public const float DurationSeconds = 0.45f;
    public const float RepeatDelaySeconds = 0.6f;
    public const int RepeatAmount = 3;

    private readonly Tween _sequence;

    public AdCampaignAnimationView(UiNode target, TweenEngine tweens)
    {
        var start = target.AnchoredPosition.Y;
        var sequence = tweens.Sequence()
            .Insert(0f, tweens.To(() => target.Scale.X, x => target.Scale = target.Scale with { X = x }, ScaleXAmount, DurationSeconds).SetEase(OutAndBack))
            .Insert(0f, tweens.To(() => target.Scale.Y, y => target.Scale = target.Scale with { Y = y }, ScaleYAmount, DurationSeconds).SetEase(OutAndBack))
            .Insert(0f, tweens.To(() => target.AnchoredPosition.Y, y => target.AnchoredPosition = target.AnchoredPosition with { Y = y }, start + JumpHeight, DurationSeconds)
                .SetEase(OutAndBack));
        sequence.AppendInterval(RepeatDelaySeconds);
        sequence.SetLoops(RepeatAmount).SetAutoKill(false).SetLink(target);
        sequence.Pause();
        _sequence = sequence;
    }

    public Tween Sequence => _sequence;

    public void Play() => _sequence.Restart();

    private static float OutAndBack(float t) => 1f - MathF.Abs(2f * t - 1f);
}
