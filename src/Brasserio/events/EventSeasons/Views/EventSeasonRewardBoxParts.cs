using Brasserio.Engine.Skeletons;
using Brasserio.Features.ActorSkins;
using Brasserio.Features.Cards;
using Brasserio.Features.Managers.Views;

namespace Brasserio.Features.EventSeasons.Views;

/// <summary>What a reward box needs to show a card or a manager: their controllers and the figures' skeleton.</summary>
public sealed class EventSeasonRewardBoxParts(Func<InjectableCardController> cards, LargeManagerItemController.Factory managers, IActorSkinConfig skins)
{
    public SkeletonData Skeleton => skins.SkeletonData;
    public InjectableCardController CardController() => cards();
    public LargeManagerItemController ManagerController() => managers.Create();
}
