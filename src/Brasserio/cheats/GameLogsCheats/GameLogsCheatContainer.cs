using System.ComponentModel;
using Brasserio.Engine;
using Brasserio.Features.Cheats;
using Brasserio.Features.Profiling;
using Brasserio.Packages.Disposers;

namespace Brasserio.Features.GameLogsCheats;

/// <summary>Diagnosis: the restaurant loads of the run as semicolon-separated text, for a spreadsheet.</summary>
[Category("Debug Mode")]
public sealed class GameLogsCheatContainer(ILoadingTimeProfiler loadingTimes, IClipboard clipboard, IDisposer disposer) : AbstractCheatContainer(disposer)
{
    [Sort(30), DisplayName("Copy LoadTimes to Clipboard")]
    public void DumpLoadingTimes() => clipboard.Text = loadingTimes.ToCsvString();
}
