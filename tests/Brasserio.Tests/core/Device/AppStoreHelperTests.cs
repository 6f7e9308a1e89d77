/*
 * Checks which store id and which store link a device gets, using a fake platform for the device
 * and a recording opener so that no real store opens. Both depend on the platform and on whether
 * the game runs in the editor.
 */
using Brasserio.Packages.BuildInformation;
using Brasserio.Packages.Device;
using Brasserio.Tests.Core.BuildInformation;

namespace Brasserio.Tests.Core.Device;

public class AppStoreHelperTests
{
    /// <summary>
    /// The editor flag wins over the platform, and a platform without a store gets the same text
    /// even outside the editor.
    /// </summary>
    [Theory]
    [InlineData(RuntimePlatform.Ios, false, AppStoreHelper.AppleStoreID)]
    [InlineData(RuntimePlatform.Android, false, "com.orlundgames.brasserio")]
    [InlineData(RuntimePlatform.Ios, true, "Brasserio - Editor")]
    [InlineData(RuntimePlatform.Android, true, "Brasserio - Editor")]
    [InlineData(RuntimePlatform.Linux, false, "Brasserio - Editor")]
    public void The_store_id_is_the_one_of_the_devices_store(RuntimePlatform platform, bool editor, string expected)
    {
        var device = new FakeApplicationPlatform { Platform = platform, IsEditor = editor };

        Assert.Equal(expected, AppStoreHelper.AppStoreId(device));
    }

    [Theory]
    [InlineData(RuntimePlatform.Android, false, "market://details?id=com.example.restaurant")]
    [InlineData(RuntimePlatform.Ios, false, "itms-apps://apps.apple.com/app/" + AppStoreHelper.AppleStoreID)]
    [InlineData(RuntimePlatform.Android, true, null)]
    [InlineData(RuntimePlatform.Windows, false, null)]
    public void The_store_page_opens_only_where_there_is_a_store(RuntimePlatform platform, bool editor, string? expected)
    {
        var opener = new RecordingUrlOpener();

        // The identifier is set here to show that the Android link is built from the platform's
        // own value.
        opener.OpenPlatformStore(new FakeApplicationPlatform { Platform = platform, IsEditor = editor, Identifier = "com.example.restaurant" });

        // A null expectation means the call returns quietly with nothing opened.
        Assert.Equal(expected is null ? [] : [expected], opener.Opened);
    }
}
