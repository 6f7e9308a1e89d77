namespace Brasserio.Engine.Logging;

/// <summary>Plain lines go to standard output, warnings and errors to standard error.</summary>
public sealed class ConsoleEngineLog : IEngineLog
{
    private readonly TextWriter? _output;
    private readonly TextWriter? _error;

    /// <summary>Without writers it follows whatever Console.Out and Console.Error are at the time of each line.</summary>
    public ConsoleEngineLog(TextWriter? output = null, TextWriter? error = null)
    {
        _output = output;
        _error = error;
    }

    public void Log(string message) => (_output ?? Console.Out).WriteLine(message);

    public void Warning(string message) => (_error ?? Console.Error).WriteLine(message);

    public void Error(string message) => (_error ?? Console.Error).WriteLine(message);
}
