using System.ComponentModel;
using System.Globalization;
using System.Text;
using Brasserio.Engine.Logging;
using Brasserio.Features.Cheats;
using Brasserio.Features.MysteryBoxes;
using Brasserio.Packages.Disposers;

namespace Brasserio.Features.MysteryBoxCheats;

/// <summary>A mystery box opened without holding one; what it drew is granted once and written to the log.</summary>
[Category("Mystery Boxes")]
public sealed class MysteryBoxCheatContainer(IEngineLog log, IDebugMysteryBoxConsumptionModifier boxes, IDisposer disposer) : AbstractCheatContainer(disposer)
{
    [Sort(10)]
    public MysteryBoxId MysteryBoxId { get; set; } = MysteryBoxId.Event;

    // The opening grants what it draws itself: handing the items over again would grant them twice.
    [Sort(32), DisplayName("Open Box")]
    public void OpenBox() => Open(fake: false);

    [Sort(32), DisplayName("Fake Open Box")]
    public void FakeOpenBox() => Open(fake: true);

    private void Open(bool fake)
    {
        var drawn = boxes.GiveAndConsume(MysteryBoxId);
        var text = new StringBuilder()
            .Append(CultureInfo.InvariantCulture, $"BOX: {MysteryBoxId} {(fake ? "(Fake Open)" : "")}").AppendLine()
            .Append(CultureInfo.InvariantCulture, $"Total: {drawn.Sum(item => item.Amount)}");
        foreach (var item in drawn)
            text.AppendLine().Append('-', 23).AppendLine()
                .Append(CultureInfo.InvariantCulture, $"Type: {item.GameItemType}").AppendLine()
                .Append(CultureInfo.InvariantCulture, $"SubType: {item.SubType}").AppendLine()
                .Append(CultureInfo.InvariantCulture, $"Amount: {item.Amount}");
        log.Log(text.ToString());
    }
}
