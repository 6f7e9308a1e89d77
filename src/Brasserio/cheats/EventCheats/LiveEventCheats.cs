using System.Globalization;
using System.Text;
using Brasserio.Packages.Disposers;
using Brasserio.Services.ClientVersion;
using R3;

namespace Brasserio.Features.EventCheats;

/// <summary>What the three live-event containers share: the id of the next planted event, its version, and the report of an answer.</summary>
internal static class LiveEventCheats
{
    /// <summary>Planted events count down from here, so the features know them as the panel's own.</summary>
    public const int FirstPlantedId = -100;

    /// <summary>One below the current event, and never above the planted range whatever the backend's ids are.</summary>
    public static int NextPlantedId(int currentId) => Math.Min(currentId - 1, FirstPlantedId);

    /// <summary>Holds the latest backend request: a new one ends the one before, and the scope's end ends both.</summary>
    public static SerialDisposable RequestSlot(IDisposer disposer)
    {
        var slot = new SerialDisposable();
        disposer.Add(slot);
        return slot;
    }

    public static Version? ClientVersion(IClientVersionService client) => Version.TryParse(client.Version, out var version) ? version : null;

    /// <summary>One line a field: its name, a blank and a tab, its value; dates in the round-trip form.</summary>
    public static string Report(string heading, params (string Name, object Value)[] fields)
    {
        var text = new StringBuilder(heading);
        foreach (var (name, value) in fields)
            text.AppendLine().Append(name).Append(" \t").Append(value is DateTime date ? date.ToString("O", CultureInfo.InvariantCulture)
                : Convert.ToString(value, CultureInfo.InvariantCulture));
        return text.ToString();
    }
}
