namespace Brasserio.Features.Cheats;

/// <summary>
/// A button that tries out crash reporting: its exception passes the debug options panel uncaught, to the engine's
/// handling of unhandled exceptions. Every other button's exception is caught, shown and logged by the panel.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class CrashReportTestAttribute : Attribute;
