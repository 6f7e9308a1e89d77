/*
 * Sets up the scripted start in one go and continues without waiting for the player. The
 * constructor only stores its services and looks up the two staff spawners; the effects all begin
 * in AwaitStartInternal. That method first switches features off, then sends the staff home, buys
 * the power room and resets the cash. The purchase changes the cash, so the reset has to follow
 * it, and TryContinue comes last so that the next step starts from the finished state.
 */
using Brasserio.Features.Actors;
using Brasserio.Features.ActorBehaviour;
using Brasserio.Features.AreaStaff;
using Brasserio.Features.Currencies;
using Brasserio.Features.Customization;
using Brasserio.Features.GameCamera;
using Brasserio.Features.Hud;
using Brasserio.Features.InstantCashCharacter;
using Brasserio.Features.PowerConsumption;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Restaurants.Data;
using Brasserio.Features.Rooms;
using Brasserio.Features.SavegameSystem.Saving;
using Brasserio.Features.Transactions;
using Brasserio.Features.Tutorials;
using Brasserio.Features.Tutorials.Steps;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.GameIntroTutorial;

/// <summary>
/// The scripted start: no chefs or waiters, the power room bought, the Diner's start cash, the whole restaurant in
/// view, and no guests, instant cash, profit figures, power shortcut or customization until a start tutorial hands
/// them back.
/// </summary>
public sealed class InitGameIntroTutorialStep : StartTutorialModeStep
{
    private readonly IGameCameraModifier _gameCameraModifier;
    private readonly ICustomerSpawnStrategy _customerSpawnStrategy;
    private readonly IAreaStaffCollectionProvider _areaStaffCollectionProvider;
    private readonly IInstantCashActorModifier _instantCashActorModifier;
    private readonly IProfitHudModifier _profitHudModifier;
    private readonly IPowerConsumptionViewModifier _powerConsumptionViewModifier;
    private readonly ICurrencyCollectionProvider _currencyCollectionProvider;
    private readonly IRestaurantData _restaurantData;
    private readonly ICustomizationModifier _customizationModifier;
    private readonly IRoomCollectionProvider _rooms;
    /// <summary>
    /// Null when the collection has no spawner for this staff type. Switching the spawner is then
    /// skipped, but the staff are still fired.
    /// </summary>
    private readonly IAreaStaffSpawnStrategy? _waiterSpawnStrategy;
    private readonly IAreaStaffSpawnStrategy? _chefSpawnStrategy;

    public InitGameIntroTutorialStep(int stepIndex, ITutorialCollectionProvider tutorials, ITutorialModeModifier tutorialMode, ISavegameScheduler scheduler,
        IGameCameraModifier gameCameraModifier, ICustomerSpawnStrategy customerSpawnStrategy, IAreaStaffCollectionProvider areaStaffCollectionProvider,
        IInstantCashActorModifier instantCashActorModifier, IProfitHudModifier profitHudModifier, IPowerConsumptionViewModifier powerConsumptionViewModifier,
        ICurrencyCollectionProvider currencyCollectionProvider, IRestaurantData restaurantData, ICustomizationModifier customizationModifier,
        AreaStaffSpawnerCollection staffSpawners, IRoomCollectionProvider rooms)
        : base(stepIndex, tutorials, tutorialMode, scheduler)
    {
        _gameCameraModifier = gameCameraModifier;
        _customerSpawnStrategy = customerSpawnStrategy;
        _areaStaffCollectionProvider = areaStaffCollectionProvider;
        _instantCashActorModifier = instantCashActorModifier;
        _profitHudModifier = profitHudModifier;
        _powerConsumptionViewModifier = powerConsumptionViewModifier;
        _currencyCollectionProvider = currencyCollectionProvider;
        _restaurantData = restaurantData;
        _customizationModifier = customizationModifier;
        _rooms = rooms;
        // Takes the first spawner of each type; any further one of the same type would not be
        // switched off during the firing.
        _waiterSpawnStrategy = staffSpawners.Spawners.FirstOrDefault(static s => s.StaffType == StaffType.Waiter);
        _chefSpawnStrategy = staffSpawners.Spawners.FirstOrDefault(static s => s.StaffType == StaffType.Chef);
    }

    protected override void AwaitStartInternal(CompositeDisposable startDisposer)
    {
        // Nothing in this class sets these switches back, so whatever follows the intro has to do
        // it or the features stay held back.
        _instantCashActorModifier.SetIsEnabled(false);
        _gameCameraModifier.ZoomToInstantly(CameraZoomLevel.Max);
        _profitHudModifier.SetUseOverride(true);
        _powerConsumptionViewModifier.SetShowOpenAreaButton(false);
        _customerSpawnStrategy.SetIsEnabled(false);
        _customizationModifier.SetIsEnabled(false);
        SendStaffHome();
        BuyPowerRoom();
        // Has to run after BuyPowerRoom, which adds the room's cost to the cash; this clears
        // whatever the purchase leaves, so the player begins with exactly the start amount.
        ResetCash();
        TryContinue(true, true);
    }

    // Off while firing, so nobody is asked to come in between; on again for the hires the tutorial makes.
    private void SendStaffHome()
    {
        _waiterSpawnStrategy?.SetIsEnabled(false);
        _chefSpawnStrategy?.SetIsEnabled(false);
        _areaStaffCollectionProvider[StaffType.Waiter].FireAll();
        _areaStaffCollectionProvider[StaffType.Chef].FireAll();
        _waiterSpawnStrategy?.SetIsEnabled(true);
        _chefSpawnStrategy?.SetIsEnabled(true);
    }

    // Both start tutorials teach upgrading the power room, which the Diner otherwise sells later on: it comes bought,
    // through the purchase itself, so the world shows it as bought in play.
    private void BuyPowerRoom()
    {
        // Does nothing when the restaurant has no power room or it is already unlocked, so running
        // the step again neither adds the cost nor buys twice.
        if (!_rooms.TryGetRoomProvider(AreaType.Power, out var power) || power.IsUnlocked.CurrentValue) return;
        var room = _rooms.GetRoomModel(AreaType.Power);
        // Adds the full cost on top of the cash held, so the purchase is affordable even from
        // zero. With 30 held and a cost of 100, the balance is 130 before Unlock.
        _currencyCollectionProvider.Item(CurrencyType.Cash).Add(room.Cost.CurrentValue);
        room.Unlock();
    }

    /// <summary>
    /// Takes the whole balance away and then adds the start cash, so the result does not depend on
    /// what was held: with 30 held and a start cash of 500, the balance goes from 30 to 0 to 500.
    /// The amount is the Diner's, whichever restaurant is current.
    /// </summary>
    private void ResetCash()
    {
        var cash = _currencyCollectionProvider.Item(CurrencyType.Cash);
        cash.TryDeduct(cash.Amount.CurrentValue, EconomyTransactionSource.Untracked, null);
        cash.Add(_restaurantData.GetStartCashAmount(RestaurantId.Diner));
    }

    /// <summary>
    /// Hides the base step's Factory, so this name creates the intro step. Callers give only the
    /// index; the other constructor arguments come from the scope.
    /// </summary>
    public new sealed class Factory(ILifetimeScope scope) : TutorialStepFactory<InitGameIntroTutorialStep>(scope)
    {
        public InitGameIntroTutorialStep Create(int stepIndex) => Make(stepIndex);
    }
}
