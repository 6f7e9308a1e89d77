using Brasserio.Engine.Ui;

namespace Brasserio.Features.RewardedVideos;

/// <summary>Shows some nodes and hides others while its skip reason is the current one.</summary>
public sealed class RewardedVideoFreeFlagToggleView(RewardedVideoSkipReason skipReason, IReadOnlyList<UiNode?>? toggleOnActive = null,
    IReadOnlyList<UiNode?>? toggleOnInactive = null)
{
    public RewardedVideoSkipReason SkipReason => skipReason;

    public bool IsSkipReasonActive
    {
        set
        {
            foreach (var node in toggleOnActive ?? []) node?.Active = value;
            foreach (var node in toggleOnInactive ?? []) node?.Active = !value;
        }
    }
}
