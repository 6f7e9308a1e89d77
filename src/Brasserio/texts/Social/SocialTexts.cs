/*
 * Supplies the texts for the avatar editor, the social panel, friend links, surprise gifts and
 * cloud saves. Most are plain lookups of a fixed key; the enum-based ones choose a key in a switch
 * and throw for a value without an arm. Friend link failures are handled in two layers: the
 * overload taking the exception picks out refusals the player can understand and hands other kinds
 * to the overload taking the error value. Small formatters for numbers and dates sit alongside
 * them, and they differ in whether the display language has a say.
 */
using System.Globalization;
using Brasserio.Features.Customization;
using Brasserio.Features.FriendBoosts;
using Brasserio.Features.Social;
using Brasserio.Services.Backend.Invites;
using Brasserio.Services.Backend.PlayFab;
using Brasserio.Services.TextMarkup;

namespace Brasserio.Services.Localization;

/// <summary>The avatar editor, the social panel, friends and leaderboard, the surprise gift steps and the cloud save panels.</summary>
public static partial class LocalizationService
{
    /// <summary>
    /// Steps run from 0 to 4, as SurpriseGiftStepDescription accepts values below this count.
    /// Raising it to 6 would admit step 5, which then needs a term SurpriseGiftDescriptionStep5.
    /// </summary>
    public const int SurpriseGiftSteps = 5;

    public static string Player() => Term("Player");

    public static string SocialLoginNeedsDataSharing() => Term("SocialLoginNeedsDataSharing");

    public static string SocialSignInTitle() => Term("SocialSignInTitle");

    public static string InviteLinkCopied() => Term("InviteLinkCopied");

    public static string SocialSignInDescription() => Term("SocialSignInDescription");

    public static string CustomizeNameErrorInvalid() => Term("CustomizeNameErrorInvalid");

    public static string SkipNow() => Term("SkipNow");

    public static string DeliveryInProgressTitle() => Term("DeliveryInProgressTitle");

    public static string DeliveryInProgressDescription() => Term("DeliveryInProgressDescription");

    public static string IdlesChain() => Term("IdlesChain");

    /// <summary>
    /// The Friends tab in SocialPanelTabTitle reads this same key, so the translation has to suit
    /// both a heading and a tab. The same goes for Leaderboard.
    /// </summary>
    public static string Friends() => Term("Friends");

    public static string FriendList() => Term("FriendList");

    public static string AddNewFriend() => Term("AddNewFriend");

    public static string VisitRandom() => Term("VisitRandom");

    public static string ReceiveAllBoosts() => Term("ReceiveAllBoosts");

    public static string FriendsBoost() => Term("FriendsBoost");

    public static string RateProfile() => Term("RateProfile");

    public static string AddFriend() => Term("AddFriend");

    public static string RemoveFriend() => Term("RemoveFriend");

    public static string StarsEarned() => Term("StarsEarned");

    public static string HappyCustomersServedTitle() => Term("HappyCustomersServedTitle");

    public static string NoFriendsDescription() => Term("NoFriendsDescription");

    public static string FriendsInfo1() => Term("FriendsInfo1");

    public static string FriendsInfo2() => Term("FriendsInfo2");

    public static string Leaderboard() => Term("Leaderboard");

    public static string NoFriendsLeaderboard() => Term("NoFriendsLeaderboard");

    public static string Dash() => Term("Dash");

    public static string Synchronized() => Term("Synchronized");

    public static string SynchronizedDescription() => Term("SynchronizedDescription");

    public static string InternetConnection() => Term("InternetConnection");

    public static string InternetConnectionDescription() => Term("InternetConnectionDescription");

    public static string Update() => Term("Update");

    public static string UpdateQVXDescription() => Term("UpdateQVXDescription");

    public static string LoginToGamecenterDescription() => Term("LoginToGamecenterDescription");

    public static string Cloudsave() => Term("Cloudsave");

    public static string ConnectToGoogleDescription() => Term("ConnectToGoogleDescription");

    public static string RestoreSavegame() => Term("RestoreSavegame");

    public static string ConflictDetected() => Term("ConflictDetected");

    public static string DifferentSavegameDescription() => Term("DifferentSavegameDescription");

    public static string ThisDevice() => Term("ThisDevice");

    public static string Cloud() => Term("Cloud");

    public static string DateCreated() => Term("DateCreated");

    public static string LastModified() => Term("LastModified");

    public static string TotalPlayTime() => Term("TotalPlayTime");

    public static string CancelCloudsaveDescription() => Term("CancelCloudsaveDescription");

    public static string CancelCloudsaveHint() => Term("CancelCloudsaveHint");

    public static string UploadCloudsaveDescription() => Term("UploadCloudsaveDescription");

    public static string DownloadCloudsaveDescription() => Term("DownloadCloudsaveDescription");

    public static string GoBack() => Term("GoBack");

    public static string Confirm() => Term("Confirm");

    public static string Upload() => Term("Upload");

    public static string Download() => Term("Download");

    public static string Gamecenter() => Term("Gamecenter");

    /// <summary>
    /// SettingsTermKeys lists this key too, so renaming it means changing both places.
    /// </summary>
    public static string SaveProgress() => Term("SaveProgress");

    public static string SomethingWentWrong() => Term("SomethingWentWrong");

    public static string GenericErrorDescription() => Term("GenericErrorDescription");

    /// <summary>
    /// Keys are written out because they don't follow the member names throughout: Mouth reads
    /// Mouths, and ShortHairStyles reads ShortHairstyles with a small s. Building them from the
    /// enum would miss those terms. A new category throws until it has an arm.
    /// </summary>
    public static string AvatarCustomizationSlotsCategoryTitle(AvatarSkinSlotCategory category) => category switch
    {
        AvatarSkinSlotCategory.Skin => Term("Skin"),
        AvatarSkinSlotCategory.Eyes => Term("Eyes"),
        AvatarSkinSlotCategory.Mouth => Term("Mouths"),
        AvatarSkinSlotCategory.ShortHairStyles => Term("ShortHairstyles"),
        AvatarSkinSlotCategory.LongHairStyles => Term("LongHairstyles"),
        AvatarSkinSlotCategory.Eyebrows => Term("Eyebrows"),
        AvatarSkinSlotCategory.Clothes => Term("Clothes"),
        AvatarSkinSlotCategory.Beards => Term("Beards"),
        AvatarSkinSlotCategory.Accessories => Term("Accessories"),
        AvatarSkinSlotCategory.Hats => Term("Hats"),
        AvatarSkinSlotCategory.CasualClothes => Term("CasualClothes"),
        AvatarSkinSlotCategory.DressesAndBlouses => Term("DressesAndBlouses"),
        AvatarSkinSlotCategory.ShirtsAndSuits => Term("ShirtsAndSuits"),
        _ => throw new ArgumentOutOfRangeException(nameof(category), category, null),
    };

    /// <summary>
    /// The Clothes tab and the Clothes slot category share one term, so a new wording for either
    /// changes both unless a separate key is introduced.
    /// </summary>
    public static string AvatarSkinCategoryTabTitle(AvatarSkinCategoryTabType tabType) => tabType switch
    {
        AvatarSkinCategoryTabType.DNA => Term("DNA"),
        AvatarSkinCategoryTabType.Hair => Term("Hair"),
        AvatarSkinCategoryTabType.Clothes => Term("Clothes"),
        AvatarSkinCategoryTabType.Other => Term("Other"),
        _ => throw new ArgumentOutOfRangeException(nameof(tabType), tabType, null),
    };

    /// <summary>
    /// Customization reads the key Customize, while the other two tabs use keys equal to their
    /// member names.
    /// </summary>
    public static string SocialPanelTabTitle(SocialTabType tabType) => tabType switch
    {
        SocialTabType.Customization => Term("Customize"),
        SocialTabType.Friends => Term("Friends"),
        SocialTabType.Leaderboard => Term("Leaderboard"),
        _ => throw new ArgumentOutOfRangeException(nameof(tabType), tabType, null),
    };

    /// <summary>
    /// The term receives the minimum first and the maximum second. The limits come from the caller,
    /// so the message stays right only if they are the ones the name was checked against.
    /// </summary>
    public static string CustomizeNameErrorLength(int minLength, int maxLength) => Term("CustomizeNameErrorLength", minLength, maxLength);

    /// <summary>
    /// Tells a missing connection apart and words anything else as unknown, InputError included.
    /// When the exception is at hand, pass it to the overload below, which can name the refusal: a
    /// full friends list gives ErrorFriendsListFull there but ErrorUnknown here.
    /// </summary>
    public static string FriendLinkErrorMessage(FriendLinkError error) =>
        error == FriendLinkError.NoConnection ? Term("ErrorNoConnection") : Term("ErrorUnknown");

    /// <summary>A refusal of what the player asked (a full list, a friend already, oneself) says which; other errors as their kind.</summary>
    public static string FriendLinkErrorMessage(FriendLinkException error) => error.LinkError == FriendLinkError.InputError
        ? error.BackendError switch
        {
            FriendsBackendError.FriendsListFull => Term("ErrorFriendsListFull"),
            FriendsBackendError.FriendAlreadyAdded => Term("ErrorFriendAlreadyAdded"),
            FriendsBackendError.InvalidPlayerId => Term("ErrorOwnPlayerId"),
            _ => Term("ErrorUnknown"),
        }
        : FriendLinkErrorMessage(error.LinkError);

    /// <summary>The friend an invite link made; the name is plain text already.</summary>
    public static string FriendAddedByInvite(string name) => Term("FriendAddedByInvite", name);

    /// <summary>The boost's whole minutes, cut toward zero.</summary>
    public static string FriendsInfo3(double boostDurationSeconds) => Term("FriendsInfo3", (int)TimeSpan.FromSeconds(boostDurationSeconds).TotalMinutes);

    /// <summary>
    /// Puts the rank in as given, with no shift by one, so a caller counting from 0 must add 1
    /// first. Compare the chain stage texts, which do add it.
    /// </summary>
    public static string RankNumber(int rank) => Term("RankNumber", rank);

    /// <summary>
    /// The step becomes part of the key, so step 0 reads SurpriseGiftDescriptionStep0 and step 4
    /// the last one; -1 and 5 throw before a lookup. The number is written with the invariant
    /// culture because it belongs to a key, not to the text shown. Tags are replaced after the
    /// lookup, since the translations themselves may carry them.
    /// </summary>
    public static string SurpriseGiftStepDescription(int currentStep) =>
        currentStep is >= 0 and < SurpriseGiftSteps
            ? TagParser.ReplaceTags(Term("SurpriseGiftDescriptionStep" + currentStep.ToString(CultureInfo.InvariantCulture)))
            : throw NotFound("No Description setup for Current Step: {0}", currentStep);

    /// <summary>
    /// The argument's compile-time type picks the overload: an int goes through Pattern, like the
    /// other formatted texts, whereas a double bypasses it and is written with the invariant
    /// culture, 2.5 as 2.5. Changing a variable's type can therefore change how its number is
    /// displayed.
    /// </summary>
    public static string Number(int value) => Pattern("{0}", value);

    /// <summary>Always with a decimal point, whatever the language.</summary>
    public static string Number(double value) => value.ToString(CultureInfo.InvariantCulture);

    public static string IfYouWishToSwitchTo() => Term("IfYouWishToSwitchTo");

    /// <summary>
    /// The d format is the short date pattern, taken from the display format provider, so the time
    /// of day is dropped. The value is not converted between time zones here; pass it in the zone
    /// the player should read.
    /// </summary>
    public static string Date(DateTime date) => date.ToString("d", DisplayFormatProvider.Instance);

    /// <summary>
    /// The code is passed to the term as a number, for the player to read; it does not select a
    /// different message.
    /// </summary>
    public static string ErrorCode(int code) => Term("ErrorCode", code);
}
