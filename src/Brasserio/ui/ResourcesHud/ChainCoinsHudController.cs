/*
 * Copies the provider's visibility to the view from SetView until disposal.
 */
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.ResourcesHud;

/// <summary>Shows the chain-coins counter while its rule says so.</summary>
public sealed class ChainCoinsHudController(IChainCoinsHudProvider counter) : AbstractDisposableFeature, IInjectableViewController<ChainCoinsHudView>
{
    /// <summary>
    /// The view travels as subscription state, so the static lambda captures nothing.
    /// </summary>
    public void SetView(ChainCoinsHudView view) =>
        counter.IsVisible.Subscribe(view, static (visible, v) => v.ShowChainCoins = visible).AddTo(Disposer);
}
