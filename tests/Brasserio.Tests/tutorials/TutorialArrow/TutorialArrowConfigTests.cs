/*
 * Covers the arrow's configuration from two sides: lookups on a config built in memory, and the
 * checks run when a data pack is loaded. The pack tests edit a copy of the shipped assets, expect
 * the load to fail and look for the file and field in the message.
 */
using System.Numerics;
using System.Text.Json.Nodes;
using Brasserio.Features.GameCamera;
using Brasserio.Features.TutorialArrow;
using Brasserio.Features.Tutorials;
using Brasserio.Tests.App.StaticData;

namespace Brasserio.Tests.Tutorials.TutorialArrow;

public sealed class TutorialArrowConfigTests
{
    [Fact]
    public void A_context_without_a_scale_of_its_own_takes_the_default_and_the_first_matching_row_wins()
    {
        // Two rows match Sprite in the Game context, and the first, with 2, must win over the one
        // with 3. No row matches Map, so it falls back to 7.
        var config = new TutorialArrowConfig([new ArrowSetting(ArrowSpace.Sprite, ArrowSize.Wide, new Vector2(10, 20))], new Vector3(7, 7, 7),
            [new ArrowScaleSetting(ArrowSpace.Sprite, CameraContext.Game, new Vector3(2, 2, 2)), new ArrowScaleSetting(ArrowSpace.Sprite, CameraContext.Game, new Vector3(3, 3, 3))]);

        Assert.Equal(new Vector3(2, 2, 2), config.GetScale(ArrowSpace.Sprite, CameraContext.Game));
        Assert.Equal(new Vector3(7, 7, 7), config.GetScale(ArrowSpace.Sprite, CameraContext.Map));
        Assert.Equal(new Vector2(10, 20), config.GetSize(ArrowSpace.Sprite, ArrowSize.Wide));
    }

    [Fact]
    public void A_hole_missing_from_the_shipped_asset_stops_the_data_pack_with_the_loader_s_message()
    {
        using var pack = new PackCopy();
        pack.EditNode("assets/" + TutorialArrowConfig.FileName, node =>
        {
            var rows = node["ArrowSettings"]!.AsArray();
            // First throws when the shipped asset lacks this row, so the test cannot pass without
            // having removed anything.
            rows.Remove(rows.First(r => (string)r!["Space"]! == "Sprite" && (string)r["ArrowSize"]! == "BigWide"));
            node["ArrowScaleSettings"] = new JsonArray();
        });

        var error = pack.LoadFails();

        // Both faults come from one load, so the checks must go on past the first and report them
        // together.
        Assert.Contains("assets/TutorialArrowConfig.json: ArrowSettings has no hole size for BigWide in Sprite space.", error.Message);
        Assert.Contains("assets/TutorialArrowConfig.json: ArrowScaleSettings has no scale for Canvas space.", error.Message);
    }

    [Fact]
    public void A_dialog_fade_of_no_time_stops_the_data_pack()
    {
        using var pack = new PackCopy();
        pack.EditNode("assets/TutorialDialogConfig.json", node => node["TextAppearSeconds"] = 0);

        Assert.Contains("assets/TutorialDialogConfig.json: TextAppearSeconds", pack.LoadFails().Message);
    }
}
