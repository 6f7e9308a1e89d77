using System.Text.Json;
using Brasserio.Packages.Extensions;

namespace Brasserio.Packages.Promises;

internal static class PromiseLog
{
    public static void SecondSettlement(string format, object? existing, object? attempted) =>
        Promise.Logger?.Log(string.Format(format, Render(existing), Render(attempted)));

    private static string Render(object? value)
    {
        // Described by reflection where it may run; a build compiled ahead of time writes the value's text.
        if (RuntimeReflection.IsAvailable)
        {
            try
            {
                return JsonSerializer.Serialize(value);
            }
            catch (Exception)
            {
                // Exceptions and other graphs the serialiser refuses still deserve a readable line.
            }
        }
        return value?.ToString() ?? "null";
    }
}
