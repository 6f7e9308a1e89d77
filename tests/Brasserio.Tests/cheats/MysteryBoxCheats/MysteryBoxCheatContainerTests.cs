/*
 * Opens the event mystery box through its cheat until something drops, then compares the logged
 * report with the item amounts. The report names the drawn item by type and sub type, the box's
 * reward pool tells how much of it was due, and the amounts noted before the first opening show
 * what was really granted.
 */
using Brasserio.Engine.Scenes;
using Brasserio.Features.GameItems;
using Brasserio.Features.MysteryBoxCheats;
using Brasserio.Features.MysteryBoxes;
using Brasserio.Packages.Injection;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Cheats.MysteryBoxCheats;

public sealed class MysteryBoxCheatContainerTests : IDisposable
{
    private readonly BootedGame _boot = new();

    public MysteryBoxCheatContainerTests() => _boot.RunUntilInGame();

    public void Dispose() => _boot.Dispose();

    private Scope Game => _boot.GameScope;

    private string[] Report() => _boot.EngineLog.Snapshot().Last().Split(Environment.NewLine);

    [Theory]
    [InlineData(false, "BOX: Event ")]
    [InlineData(true, "BOX: Event (Fake Open)")]
    public void Each_drawn_item_is_granted_once_and_the_report_tells_what_was_drawn(bool fake, string heading)
    {
        var cheat = Game.Resolve<MysteryBoxCheatContainer>();
        Assert.Equal(MysteryBoxId.Event, cheat.MysteryBoxId);
        var items = Game.Resolve<IGameItemCollectionProvider>();
        var pool = Game.Resolve<IMysteryBoxCollectionProvider>()[MysteryBoxId.Event].Provider.RewardItems;
        // Noted once before the loop, which works because an opening that draws nothing must
        // change nothing. ToDictionary throws on a repeated key, so the pool must list each pair
        // of type and sub type once.
        var before = pool.ToDictionary(r => (r.GameItemType, r.SubType), r => items.Item(r.GameItemType, r.SubType).Amount.CurrentValue);

        // The box drops something on about every second opening, on the seeded draws.
        string[] report;
        var openings = 0;
        do
        {
            // Bounds the loop, so a box that never drops anything fails the test instead of
            // hanging it.
            Assert.True(++openings <= 50, "fifty openings drew nothing");
            if (fake) cheat.FakeOpenBox();
            else cheat.OpenBox();
            report = Report();
        } while (report[1] == "Total: 0");

        Assert.Equal([heading, "Total: 1", new string('-', 23)], report[..3]);
        var drawn = Assert.Single(pool, r => report[3] == $"Type: {r.GameItemType}" && report[4] == $"SubType: {r.SubType}");
        // Only the drawn item may have grown, by its pool amount, and the others must be as
        // before. The same is expected of both theory rows, so the fake opening grants its item
        // too.
        Assert.All(pool, r => Assert.Equal(before[(r.GameItemType, r.SubType)] + (r == drawn ? r.Amount : 0),
            items.Item(r.GameItemType, r.SubType).Amount.CurrentValue));
    }
}
