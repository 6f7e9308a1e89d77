/*
 * Takes the desk's log lines; HelpshiftLogger drops debug and warning, and forwards the others.
 */
namespace Brasserio.Services.Helpshift;

public interface IHelpshiftWrapperLogger
{
    void Debug(string message, params object[] args);
    void Warning(string message, params object[] args);
    void Error(string message);
    void Critical(string message);
}
