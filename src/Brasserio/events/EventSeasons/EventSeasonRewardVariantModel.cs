using Brasserio.Features.EventSeasons.Data;
using Brasserio.Features.EventSeasons.Persistence;
using Brasserio.Features.GameItems;
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.EventSeasons;

public sealed class EventSeasonRewardVariantModel : AbstractDisposableFeature, IEventSeasonRewardVariantModel
{
    private readonly ReactiveProperty<IRewardItem> _rewardItem;

    // The collection model was subscribed to the current season first, so its meta model already names the new variant here.
    public EventSeasonRewardVariantModel(IEventSeasonCollectionPersistence seasons, IEventSeasonCollectionModel collection, IEventSeasonMilestonesData data)
    {
        _rewardItem = new ReactiveProperty<IRewardItem>(data.GetVariantRewardItem(collection.MetaModel.RewardVariant)).AddTo(Disposer);
        seasons.Current.Skip(1).Subscribe(_ => _rewardItem.Value = data.GetVariantRewardItem(collection.MetaModel.RewardVariant)).AddTo(Disposer);
    }

    public ReadOnlyReactiveProperty<IRewardItem> RewardItem => _rewardItem;
}
