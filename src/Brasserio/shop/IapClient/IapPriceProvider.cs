/*
 * Turns the metadata map into price texts and an availability flag, which says only that the map
 * exists: an id missing from it still gets the loading text.
 */
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Services.IapClient;

public sealed class IapPriceProvider : AbstractDisposableFeature, IIapPriceProvider
{
    private readonly IIapMetaDataProvider _metaData;
    private readonly IIapLocalizationProvider _localization;

    public IapPriceProvider(IIapMetaDataProvider metaData, IIapLocalizationProvider localization)
    {
        _metaData = metaData;
        _localization = localization;
        IsAvailable = metaData.MetaDataDict.Select(map => map is not null).ToReadOnlyReactiveProperty().AddTo(Disposer);
    }

    public ReadOnlyReactiveProperty<bool> IsAvailable { get; }

    /// <summary>
    /// Reads the map at the moment of the call, so a text fetched before the store answered has to
    /// be fetched again.
    /// </summary>
    public string GetLocalizedPrice(int iapId) =>
        _metaData.MetaDataDict.CurrentValue is { } map && map.TryGetValue(iapId, out var metadata) ? metadata.LocalizedPriceString : _localization.LoadingDots();
}
