namespace Brasserio.Packages.Lumeo;

/// <summary>The A/B test package's lines; the game keeps only errors and critical ones.</summary>
public interface ILumeoLogger
{
    void Debug(string message, params object?[] args);

    void Warning(string message, params object?[] args);

    void Error(string message, Exception? exception, params object?[] args);

    void Critical(string message, Exception? exception, params object?[] args);
}
