/*
 * Checks that test values for the safe area override the device's own until they are reset, and
 * that the cheat remembers them afterwards.
 */
using Brasserio.Engine.Scenes;
using Brasserio.Features.PresentationCheats;
using Brasserio.Packages.SafeArea;
using Brasserio.Tests.Core.SafeArea;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Cheats.PresentationCheats;

/// <summary>
/// The heights are read through static members of SafeAreaHelper, shared by the whole process;
/// xUnit does not run tests of one collection in parallel with each other.
/// </summary>
[Collection(SafeAreaCollection.Name)]
public sealed class SafeAreaCheatContainerTests : SafeAreaTestBase
{
    [Fact]
    public void A_test_top_holds_until_the_reset_and_brings_the_last_test_bottom_with_it()
    {
        using var boot = new BootedGame();
        boot.RunUntilInGame();
        var cheat = boot.GameScope.Resolve<SafeAreaCheatContainer>();
        var (deviceTop, deviceBottom) = (SafeAreaHelper.TopSafeAreaHeight, SafeAreaHelper.BottomSafeAreaHeight);

        cheat.CurrentTopSafeArea = 120;
        // No test bottom has been set yet, so setting the top alone brings a bottom of 0.
        Assert.Equal((120f, 0f), (SafeAreaHelper.TopSafeAreaHeight, SafeAreaHelper.BottomSafeAreaHeight));
        cheat.CurrentBottomSafeArea = 34;
        cheat.ResetSafeArea();
        Assert.Equal((deviceTop, deviceBottom), (SafeAreaHelper.TopSafeAreaHeight, SafeAreaHelper.BottomSafeAreaHeight));

        // The reset restored the device heights, yet setting only the top brings back the earlier
        // bottom of 34.
        cheat.CurrentTopSafeArea = 90;
        Assert.Equal((90d, 34d), (cheat.CurrentTopSafeArea, cheat.CurrentBottomSafeArea));
    }
}
