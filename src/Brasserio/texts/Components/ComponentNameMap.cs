using System.Globalization;

namespace Brasserio.Services.Localization;

/// <summary>
/// The component names of one room: the term key of each component id, counted from 1, and the room as its
/// failure text names it.
/// </summary>
public sealed class ComponentNameMap
{
    public ComponentNameMap(string accessor, string failureRoom, IReadOnlyList<string> keys)
    {
        Accessor = accessor;
        FailureRoom = failureRoom;
        Keys = keys;
    }

    /// <summary>The catalogue accessor that answers with this map.</summary>
    public string Accessor { get; }

    public string FailureRoom { get; }

    /// <summary>The key of component id n at index n - 1.</summary>
    public IReadOnlyList<string> Keys { get; }

    public int LastId => Keys.Count;

    /// <summary>The same names for another room's accessor.</summary>
    public ComponentNameMap As(string accessor) => new(accessor, FailureRoom, Keys);

    public string KeyOf(int componentId) =>
        componentId >= 1 && componentId <= Keys.Count
            ? Keys[componentId - 1]
            : throw new ArgumentOutOfRangeException(null,
                string.Format(CultureInfo.InvariantCulture, "No component name found for id: {0} in {1}", componentId, FailureRoom));
}
