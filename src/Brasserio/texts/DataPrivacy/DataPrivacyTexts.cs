/*
 * Supplies the privacy texts by passing a fixed key to Term, one method for each key in
 * DataPrivacyTermKeys. The list lets code go through all the keys, for instance to check the
 * translations, while the methods give callers a name instead of a string. DataPrivacyAge stands
 * apart: it asks for no term and builds its text from the number, so 59 reads "59" while 60 and 75
 * both read "60+".
 */
namespace Brasserio.Services.Localization;

/// <summary>The texts of the consent prompt and the privacy settings.</summary>
public static partial class LocalizationService
{
    /// <summary>Every privacy text key; each must be authored in every shipped language.</summary>
    public static readonly IReadOnlyList<string> DataPrivacyTermKeys =
    [
        "DataPrivacyTitle",
        "DataPrivacySetYourAge",
        "DataPrivacyByClickingYouAccept",
        "DataPrivacyAccept",
        "DataPrivacyLearnMore",
        "DataPrivacyWeUseDifferentTech",
        "DataPrivacyToManageYourPrefs",
        "DataPrivacyPersonalizedDataAccept",
        "DataPrivacyPersonalizedDataDescriptionOn",
        "DataPrivacyPersonalizedDataDescriptionOff",
        "DataPrivacyDataSellingAccept",
        "DataPrivacyDataSellingDescriptionOn",
        "DataPrivacyDataSellingDescriptionOff",
        "DataPrivacyPrivacySettings",
        "DataPrivacyTermsOfUse",
        "DataPrivacyEULA",
        "DataPrivacyPrivacyPolicy",
        "DataPrivacyCancel",
        "DataPrivacyOk",
        "DataPrivacySaveSuccess",
        "DataPrivacyPrivacyChange",
        "DataPrivacyNoIWantToCancel",
        "DataPrivacyYesIWantToApply",
        "DataPrivacyFlavourText",
        "DataPrivacyOrlundPartners",
        "DataPrivacyConfirmAgeConsent",
        "DataPrivacyFirstAcceptTerms",
    ];

    /// <summary>
    /// The key is written out both here and in DataPrivacyTermKeys, and the compiler does not tie
    /// the two together. Renaming or adding a key means changing both, or the list no longer covers
    /// what the methods ask for. This holds for each method below.
    /// </summary>
    public static string DataPrivacyTitle() => Term("DataPrivacyTitle");

    public static string DataPrivacySetYourAge() => Term("DataPrivacySetYourAge");

    public static string DataPrivacyByClickingYouAccept() => Term("DataPrivacyByClickingYouAccept");

    public static string DataPrivacyAccept() => Term("DataPrivacyAccept");

    public static string DataPrivacyLearnMore() => Term("DataPrivacyLearnMore");

    public static string DataPrivacyWeUseDifferentTech() => Term("DataPrivacyWeUseDifferentTech");

    public static string DataPrivacyToManageYourPrefs() => Term("DataPrivacyToManageYourPrefs");

    public static string DataPrivacyPersonalizedDataAccept() => Term("DataPrivacyPersonalizedDataAccept");

    /// <summary>
    /// On and Off are two whole texts under separate keys. The method knows nothing of the setting,
    /// so the caller chooses between them by its state.
    /// </summary>
    public static string DataPrivacyPersonalizedDataDescriptionOn() => Term("DataPrivacyPersonalizedDataDescriptionOn");

    public static string DataPrivacyPersonalizedDataDescriptionOff() => Term("DataPrivacyPersonalizedDataDescriptionOff");

    public static string DataPrivacyDataSellingAccept() => Term("DataPrivacyDataSellingAccept");

    /// <summary>
    /// Works as the pair for personalized data does, but with keys of its own, so the two settings
    /// can be worded independently.
    /// </summary>
    public static string DataPrivacyDataSellingDescriptionOn() => Term("DataPrivacyDataSellingDescriptionOn");

    public static string DataPrivacyDataSellingDescriptionOff() => Term("DataPrivacyDataSellingDescriptionOff");

    public static string DataPrivacyPrivacySettings() => Term("DataPrivacyPrivacySettings");

    public static string DataPrivacyTermsOfUse() => Term("DataPrivacyTermsOfUse");

    public static string DataPrivacyEULA() => Term("DataPrivacyEULA");

    public static string DataPrivacyPrivacyPolicy() => Term("DataPrivacyPrivacyPolicy");

    public static string DataPrivacyCancel() => Term("DataPrivacyCancel");

    public static string DataPrivacyOk() => Term("DataPrivacyOk");

    public static string DataPrivacySaveSuccess() => Term("DataPrivacySaveSuccess");

    public static string DataPrivacyPrivacyChange() => Term("DataPrivacyPrivacyChange");

    /// <summary>
    /// This answer and the next have their own keys and are not built from DataPrivacyCancel or
    /// DataPrivacyOk, so changing those short labels leaves these untouched.
    /// </summary>
    public static string DataPrivacyNoIWantToCancel() => Term("DataPrivacyNoIWantToCancel");

    public static string DataPrivacyYesIWantToApply() => Term("DataPrivacyYesIWantToApply");

    public static string DataPrivacyFlavourText() => Term("DataPrivacyFlavourText");

    public static string DataPrivacyOrlundPartners() => Term("DataPrivacyOrlundPartners");

    public static string DataPrivacyConfirmAgeConsent() => Term("DataPrivacyConfirmAgeConsent");

    public static string DataPrivacyFirstAcceptTerms() => Term("DataPrivacyFirstAcceptTerms");

    /// <summary>The age the prompt's slider shows: "60+" from 60 up.</summary>
    public static string DataPrivacyAge(int age) => age >= 60 ? "60+" : age.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
