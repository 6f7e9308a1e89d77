namespace Brasserio.Tests.Events.EventStates;

/// <summary>Stored events written as "id:announce/start/end" in hours from now, separated by spaces: a theory's table of schedules.</summary>
public static class StoredEventHours
{
    public static IEnumerable<(int Id, double Announce, double Start, double End)> Parse(string stored) =>
        stored.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(part =>
        {
            var hours = part.Split(':')[1].Split('/').Select(double.Parse).ToArray();
            return (int.Parse(part.Split(':')[0]), hours[0], hours[1], hours[2]);
        });
}
