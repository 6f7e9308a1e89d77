using System.Text.Json.Nodes;
using Brasserio.Desktop;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Desktop;

/// <summary>
/// The executable started with the reflection serializer switched off, as a build compiled ahead of time runs: every
/// file and message of the start is written and read through serializer code made at compile time, so the game comes
/// up without one error or crash report, and with its own server it logs in and reads the live events as always.
/// </summary>
[StartsEarly(12)]
public sealed class ReflectionFreeStartTests
{
    private const string ReflectionSwitch = "System.Text.Json.JsonSerializer.IsReflectionEnabledByDefault";

    [Theory]
    [InlineData("none", ", backend none,")]
    [InlineData("embedded", ", PlayFab id ")]
    public void A_start_with_the_reflection_serializer_switched_off_logs_no_error(string backend, string summary)
    {
        var folder = Directory.CreateTempSubdirectory("brasserio-no-reflection-").FullName;
        try
        {
            var config = Path.Combine(folder, "no-reflection.runtimeconfig.json");
            var own = Path.ChangeExtension(typeof(HostOptions).Assembly.Location, ".runtimeconfig.json");
            var settings = JsonNode.Parse(File.ReadAllText(own))!;
            settings["runtimeOptions"]!["configProperties"]![ReflectionSwitch] = false;
            File.WriteAllText(config, settings.ToJsonString());
            var data = Path.Combine(folder, "data");

            var (code, output) = DesktopProcess.RunWithRuntimeConfig(TimeSpan.FromSeconds(120), new Dictionary<string, string?>(), config,
                "--headless", "--seconds", "30", "--backend", backend, "--data-dir", data);

            Assert.True(code == 0, output);
            Assert.Contains("start-up: game frame", output);
            Assert.Contains(summary, output);
            var log = File.ReadAllLines(Path.Combine(data, "brasserio.log"));
            Assert.DoesNotContain(log, line => line.Contains("[Error]", StringComparison.Ordinal));
            Assert.False(File.Exists(Path.Combine(data, "crash_reports.jsonl")), output);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
