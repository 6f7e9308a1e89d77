using System.Text.Json;

namespace Brasserio.Packages.Promises;

internal static class PromiseLog
{
    public static void SecondSettlement(string format, object? existing, object? attempted) =>
        Promise.Logger?.Log(string.Format(format, Render(existing), Render(attempted)));

    private static string Render(object? value)
    {
        try
        {
            return JsonSerializer.Serialize(value);
        }
        catch (Exception)
        {
            // Exceptions and other graphs the serialiser refuses still deserve a readable line.
            return value?.ToString() ?? "null";
        }
    }
}
