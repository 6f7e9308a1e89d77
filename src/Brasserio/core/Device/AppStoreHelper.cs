using Brasserio.Packages.BuildInformation;

namespace Brasserio.Packages.Device;

/// <summary>The game's identity in the app stores and the way to its store page.</summary>
public static class AppStoreHelper
{
    public const string AndroidStoreID = "com.orlundgames.brasserio";

    /// <summary>The App Store's number for the game; a setting of the product, unassigned until it is listed there.</summary>
    public const string AppleAppStoreNumber = "0";

    public const string AppleStoreID = "id" + AppleAppStoreNumber;

    public const string EditorStoreId = "Brasserio - Editor";

    public static string AppStoreId(IApplicationPlatform platform)
    {
        if (platform.IsEditor) return EditorStoreId;
        return platform.Platform switch
        {
            RuntimePlatform.Ios => AppleStoreID,
            RuntimePlatform.Android => AndroidStoreID,
            _ => EditorStoreId,
        };
    }

    /// <summary>Opens the game's page in the store of the device; does nothing where there is no store.</summary>
    public static void OpenPlatformStore(this IUrlOpener urlOpener, IApplicationPlatform platform)
    {
        if (platform.IsEditor) return;
        switch (platform.Platform)
        {
            case RuntimePlatform.Android:
                urlOpener.OpenUrl("market://details?id=" + platform.Identifier);
                break;
            case RuntimePlatform.Ios:
                urlOpener.OpenUrl("itms-apps://apps.apple.com/app/" + AppleStoreID);
                break;
        }
    }
}
