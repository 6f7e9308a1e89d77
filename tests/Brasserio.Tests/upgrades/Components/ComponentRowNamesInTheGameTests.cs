using Brasserio.Engine.Ui;
using Brasserio.Features.AreaManagement;
using Brasserio.Features.Components;
using Brasserio.Features.Hud;
using Brasserio.Features.PowerRoom;
using Brasserio.Features.Rooms;
using Brasserio.Tests.Support;
using Brasserio.Tests.Ui.Hud;

namespace Brasserio.Tests.Upgrades.Components;

/// <summary>
/// The names in an area's upgrade list beside the level a bought component shows: a two-word name ("Small Generator 1")
/// takes two lines at the list's size, as a one-word name takes one, and stays beside its level.
/// </summary>
public sealed class ComponentRowNamesInTheGameTests
{
    [Fact]
    public void A_long_name_wraps_at_the_list_s_size_instead_of_shrinking_to_one_line()
    {
        var draw = new RecordingDrawContext();
        using var boot = new BootedGame(draw: draw);
        boot.RunUntilInGame();
        var game = boot.GameScope;
        foreach (var component in game.Resolve<IRoomCollectionProvider>()[AreaType.Power].UpgradeableComponents.Values)
            ((IDebugUpgradeModifier)component).SetLevel(1);
        game.Resolve<PowerRoomModel>().SetIsUnlocked(true);
        boot.Pump.Step(2);
        HudTests.Tap(boot, game.Resolve<HudView>().PowerConsumptionView.OpenButton);
        boot.Pump.Step(30);
        var panel = game.Resolve<AreaManagementPanelView>();
        Assert.True(panel.Visible);

        var rows = panel.AreaUpgradesTabView.ItemViews.Values.Where(r => r.ActiveInHierarchy && r.LevelBackgroundImage.ActiveInHierarchy).ToList();
        var sizes = new Dictionary<string, float>();
        foreach (var row in rows)
        {
            var box = row.NameLabel.ScreenRect;
            var texts = draw.Texts.Where(t => box.Contains(t.Position)).ToList();
            Assert.NotEmpty(texts);
            foreach (var (text, at, size, _) in texts)
            {
                var right = at.X + draw.MeasureText(text, size).X;
                Assert.True(right <= row.LevelBackgroundImage.ScreenRect.X, $"\"{text}\" of {row.NameText} ends at {right}, under its level");
                Assert.True(at.Y + size <= box.Bottom + 0.5f, $"\"{text}\" of {row.NameText} runs below its box");
            }
            sizes[row.NameText] = texts.Min(t => t.Size);
            if (row.NameText.StartsWith("Small ")) Assert.True(texts.Select(t => t.Position.Y).Distinct().Count() >= 2, $"{row.NameText} is on one line");
        }
        // Every name fits its box at the list's own size: none is drawn smaller than the others.
        Assert.Equal(Theme.FontSmall, sizes["Big Generator"]);
        Assert.All(sizes, s => Assert.Equal(Theme.FontSmall, s.Value));
    }
}
