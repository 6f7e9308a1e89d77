/*
 * Builds the rich-text tags that put icons from one sprite sheet between the words of a text. Each
 * icon field is filled once, when the type is initialised, by passing a sprite name to
 * GetInLineSprite, which wraps it together with the sheet name. SpriteTagParser inserts four of
 * the finished strings in place of translators' placeholders. The field name is what code refers
 * to and the string is what the tag asks the sheet for; the two often differ. Nothing here checks
 * that a sprite of that name exists.
 */
namespace Brasserio.Services.TextMarkup;

/// <summary>The sprite tags of the inline icons that texts show between words.</summary>
public static class InLineSprite
{
    /// <summary>
    /// A constant, so it already has its value while the static fields below are being initialised
    /// through GetInLineSprite.
    /// </summary>
    public const string InLineSpriteSheetName = "InLineSpriteSheet";

    public static readonly string Cash = GetInLineSprite("Cash");
    public static readonly string Check = GetInLineSprite("Check");
    public static readonly string CheckWhite = GetInLineSprite("CheckWhite");
    public static readonly string Upgrade = GetInLineSprite("Upgrade");
    public static readonly string Attention = GetInLineSprite("Attention");
    /// <summary>
    /// SpriteTagParser uses this icon, not Attention above, for the S_ATN placeholder.
    /// </summary>
    public static readonly string AttentionRound = GetInLineSprite("AttentionRound");
    public static readonly string BoothCosts = GetInLineSprite("BoothCosts");
    public static readonly string Gem = GetInLineSprite("Gem");
    public static readonly string Clock = GetInLineSprite("Clock");
    /// <summary>
    /// The tag asks for the sprite Booth although the field says Table. Renaming the field leaves
    /// the tag as it is, while changing the string selects another sprite.
    /// </summary>
    public static readonly string Table = GetInLineSprite("Booth");
    public static readonly string LobbyCosts = GetInLineSprite("LobbyCosts");
    public static readonly string KitchenCosts = GetInLineSprite("KitchenCosts");
    /// <summary>
    /// Asks for BarCosts; the other two bar icons, DefaultBarCosts and TropicalBarCosts, have the
    /// separate sprites Bar_Drinks and ER1_BarCosts.
    /// </summary>
    public static readonly string MilkshakeBarCosts = GetInLineSprite("BarCosts");
    public static readonly string AdBoost = GetInLineSprite("AdBoost");
    /// <summary>
    /// Asks for Parking, while ParkingCosts below has a sprite of its own.
    /// </summary>
    public static readonly string Car = GetInLineSprite("Parking");
    public static readonly string ParkingCosts = GetInLineSprite("ParkingCosts");
    public static readonly string CleaningCosts = GetInLineSprite("CleaningCosts");
    public static readonly string Power = GetInLineSprite("PowerConsumption");
    public static readonly string Sun = GetInLineSprite("OpensAtSun");
    public static readonly string Moon = GetInLineSprite("ClosesAtMoon");
    public static readonly string Customer = GetInLineSprite("Customer");
    public static readonly string MarketingCampaign = GetInLineSprite("MarketingCampaign");
    /// <summary>
    /// The words change places between field and sprite: OrangeInfinity asks for InfinityOrange,
    /// and GoldenInfinity for InfinityGolden.
    /// </summary>
    public static readonly string OrangeInfinity = GetInLineSprite("InfinityOrange");
    public static readonly string GoldenInfinity = GetInLineSprite("InfinityGolden");
    public static readonly string ActiveRestaurant = GetInLineSprite("ActiveRestaurant");
    public static readonly string StarFullHUD_Bronze = GetInLineSprite("StarFullHUD_Bronze");
    public static readonly string StarFullHUD_Silver = GetInLineSprite("StarFullHUD_Silver");
    public static readonly string StarFullHUD_Gold = GetInLineSprite("StarFullHUD_Gold");
    /// <summary>
    /// Departs from the pattern of the three stars above: its sprite name has Icon before the
    /// underscore, so it can't be built from the field name.
    /// </summary>
    public static readonly string StarFullHUD_Diamond = GetInLineSprite("StarFullHUDIcon_Diamond");
    public static readonly string DefaultBarCosts = GetInLineSprite("Bar_Drinks");
    public static readonly string TropicalBarCosts = GetInLineSprite("ER1_BarCosts");
    public static readonly string MicrophoneKaraokeCosts = GetInLineSprite("KaraokeCosts");
    public static readonly string DiscoBallKaraokeCosts = GetInLineSprite("Karaoke_DiscoBall_Premium");
    public static readonly string ShowCookingCosts = GetInLineSprite("ShowCookingCosts");
    public static readonly string Facebook = GetInLineSprite("FacebookIcon");
    public static readonly string NeutralCards = GetInLineSprite("NeutralCards");
    public static readonly string CommonCards = GetInLineSprite("CommonCards");
    public static readonly string RareCards = GetInLineSprite("RareCards");
    public static readonly string EpicCards = GetInLineSprite("EpicCards");
    public static readonly string LegendaryCards = GetInLineSprite("LegendaryCards");
    public static readonly string EventChestOpen = GetInLineSprite("EventChestOpen");
    public static readonly string EventChestClosed = GetInLineSprite("EventChestClosed");
    /// <summary>
    /// This sprite name and the next two hold a space; the quotes that GetInLineSprite puts round
    /// the name keep it in one piece.
    /// </summary>
    public static readonly string SmallChestClosed = GetInLineSprite("Small Chest_Closed");
    public static readonly string AdvancedChestClosed = GetInLineSprite("Advanced Chest_Closed");
    public static readonly string MegaChestClosed = GetInLineSprite("Mega Chest_Closed");
    public static readonly string CozyDrinks = GetInLineSprite("Cozy_Drinks");
    public static readonly string Profits_Up1 = GetInLineSprite("Profits_Up1");
    public static readonly string Profits_Up2 = GetInLineSprite("Profits_Up2");
    public static readonly string Profits_Down1 = GetInLineSprite("Profits_Down1");
    public static readonly string Profits_Down2 = GetInLineSprite("Profits_Down2");
    public static readonly string BakeryCosts = GetInLineSprite("BakeryCosts");
    public static readonly string FishGrilleryCosts = GetInLineSprite("FishGrilleryCosts");
    public static readonly string FoodCourtCosts = GetInLineSprite("FoodCourtCosts");
    public static readonly string SushiBarCosts = GetInLineSprite("SushiBarCosts");
    /// <summary>
    /// The field is singular and the sprite name plural; SpriteTagParser shows this icon for the
    /// S_CP placeholder.
    /// </summary>
    public static readonly string CustomerPoint = GetInLineSprite("CustomerPoints");
    public static readonly string LoungeCosts = GetInLineSprite("LoungeCosts");
    public static readonly string FoodStallCosts = GetInLineSprite("FoodStallCosts");
    public static readonly string ArcadeCosts = GetInLineSprite("ArcadeCosts");
    /// <summary>
    /// Asks for FranchiseCoin, in the singular; ManagerPoints below likewise has an unrelated
    /// sprite name, CV_Icon.
    /// </summary>
    public static readonly string ChainCoins = GetInLineSprite("FranchiseCoin");
    public static readonly string ManagerPoints = GetInLineSprite("CV_Icon");
    /// <summary>
    /// In the ActiveEffect group the sprite name doesn't follow from the field name:
    /// ActiveEffect_IncomeRoom asks for Active_ProfitBoost and ActiveEffect_IncomeGlobal for
    /// Active_MoneyMaker. The pairing has to be looked up here, not put together from the effect's
    /// name.
    /// </summary>
    public static readonly string ActiveEffect_InstantCustomers = GetInLineSprite("Active_CustomersOnTable");
    public static readonly string ActiveEffect_InstantCash = GetInLineSprite("Active_OverflowingTipJar");
    public static readonly string ActiveEffect_SpeedUpWaiters = GetInLineSprite("Active_SkatingTime");
    public static readonly string ActiveEffect_IncomeRoom = GetInLineSprite("Active_ProfitBoost");
    public static readonly string ActiveEffect_UpgradeCostGlobal = GetInLineSprite("Active_MasterOfConstruction");
    public static readonly string ActiveEffect_CustomerSpawnRate = GetInLineSprite("Active_CustomerBoost");
    public static readonly string ActiveEffect_CustomerSpeedGlobal = GetInLineSprite("Active_BlackFriday");
    public static readonly string ActiveEffect_CustomerSpeedDining = GetInLineSprite("Active_Munchies");
    public static readonly string ActiveEffect_IncomeGlobal = GetInLineSprite("Active_MoneyMaker");
    public static readonly string ActiveEffect_BuildCostGlobal = GetInLineSprite("Active_SmartPlanning");
    public static readonly string ActiveEffect_DoubleDiningCash = GetInLineSprite("Active_DoublePayment_Christmas");
    public static readonly string Padlock = GetInLineSprite("Padlock");
    public static readonly string DeliveryVehicle = GetInLineSprite("Delivery_Vehicle");
    /// <summary>
    /// Here and in GoldPassTicket the sprite name ends in _Inline, and the latter asks for
    /// GoldTicket, without Pass.
    /// </summary>
    public static readonly string SeasonPoint = GetInLineSprite("SeasonPoint_Inline");
    public static readonly string GoldPassTicket = GetInLineSprite("GoldTicket_Inline");
    public static readonly string GiftBox = GetInLineSprite("GiftBox");
    public static readonly string AdTicket = GetInLineSprite("AdTicket");

    /// <summary>The sprite tag of one sprite of the inline sheet, e.g. &lt;sprite="InLineSpriteSheet" name="Gem"&gt;.</summary>
    public static string GetInLineSprite(string name) => "<sprite=\"" + InLineSpriteSheetName + "\" name=\"" + name + "\">";
}
