/*
 * Covers how WorldLayoutView draws tables, and which layout a booted game resolves. The drawing
 * test builds one TableView for each spot of a shipped Diner layout, records a draw at 1280 by
 * 720, and finds a table's shapes by their centre on the screen. The other test runs a whole game
 * until it is in play and reads WorldLayout from its scope.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Scenes;
using Brasserio.Engine.Tweens;
using Brasserio.Engine.Ui;
using Brasserio.Features.AreaManagement;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Tables;
using Brasserio.Features.Tiers;
using Brasserio.Features.WorldLayouts;
using Brasserio.Features.WorldView;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Tests.App.StaticData;
using Brasserio.Tests.Engine.Ui;
using Brasserio.Tests.Support;
using RecordingDrawContext = Brasserio.Tests.Engine.Ui.RecordingDrawContext;

namespace Brasserio.Tests.Restaurants.WorldView;

public sealed class WorldLayoutViewTests
{
    [Theory]
    [InlineData(RestaurantTier.Tier0, TableType.Small, 1)]
    [InlineData(RestaurantTier.Tier4, TableType.Small, 6)]
    [InlineData(RestaurantTier.Tier4, TableType.Big, 0)]
    public void Unlocked_tables_are_drawn_at_their_spots_and_the_locked_ones_as_outlines(RestaurantTier tier, TableType type, int unlocked)
    {
        var layout = ShippedPack.Value.Layouts[(RestaurantId.Diner, tier)];
        var draw = new RecordingDrawContext(1280, 720);
        // The first spots in layout order count as bought: with unlocked at 1, index 0 is unlocked
        // and the rest are locked; with 0, none is unlocked.
        var root = new UiRoot { Children = { new WorldLayoutView(layout, new OriginCentredCamera(), layout.TableSpots(type).Select((spot, n) => new TableView(spot, [], Button()) { IsUnlocked = n < unlocked })) } };

        root.Draw(draw);

        var spots = layout.TableSpots(type).ToArray();
        Assert.NotEmpty(spots);
        for (var n = 0; n < spots.Length; n++)
        {
            var centre = new Vector2(640 + spots[n].At.X, 360 - spots[n].At.Y);
            // Shapes are tied to a table by their centre alone, to within half a pixel on each
            // axis.
            var top = draw.Calls.Where(c => Math.Abs(c.Rect.Center.X - centre.X) < 0.5f && Math.Abs(c.Rect.Center.Y - centre.Y) < 0.5f).ToArray();
            if (n < unlocked) Assert.Contains(top, c => c.Kind == "rect" && c.Colour == Palette.Furniture);
            else
            {
                // A locked spot needs both checks: an outline is there, and no filled table top
                // is.
                Assert.Contains(top, c => c.Kind == "outline");
                Assert.DoesNotContain(top, c => c.Kind == "rect" && c.Colour == Palette.Furniture);
            }
        }
    }

    [Fact]
    public void The_game_scope_stands_in_the_world_of_its_restaurant_at_its_tier()
    {
        using var boot = new BootedGame();
        boot.RunUntilInGame();

        var layout = boot.GameScope.Resolve<WorldLayout>();

        Assert.Equal((RestaurantId.Diner, RestaurantTier.Tier0), (layout.Restaurant, layout.Tier));
    }

    private sealed class OriginCentredCamera : ICamera
    {
        public Vector2 WorldToScreen(Vector3 world) => new(640 + world.X, 360 - world.Y);
    }

    private static OpenAreaManagementPanelView Button() =>
        new(OpenAreaManagementPanelView.TableButtonSize, new TweenEngine(), new Disposer(null, DisposerType.Game));
}
