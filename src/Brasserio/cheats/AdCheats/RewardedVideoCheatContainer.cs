/*
 * Takes the debug modifiers of the rewarded videos from their provider and resets the
 * claimed-for-free mark on each of them when the cheat is called.
 */
using System.ComponentModel;
using Brasserio.Features.Cheats;
using Brasserio.Features.RewardedVideos;
using Brasserio.Packages.Disposers;

namespace Brasserio.Features.AdCheats;

/// <summary>Every placement's one free reward offered again.</summary>
[Category("Rewarded Video")]
public sealed class RewardedVideoCheatContainer : AbstractCheatContainer
{
    /// <summary>
    /// Fetched once at construction; the reset walks this array without asking the provider again,
    /// and an empty one makes it do nothing.
    /// </summary>
    private readonly IDebugRewardedVideoModifier[] _videos;

    public RewardedVideoCheatContainer(IDebugRewardedVideoCollectionProvider videos, IDisposer disposer) : base(disposer) =>
        _videos = videos.GetDebugRewardedVideoModifiers();

    public void ResetHasClaimedForFreeOnce()
    {
        foreach (var video in _videos) video.ResetHasClaimedForFreeOnce();
    }
}
