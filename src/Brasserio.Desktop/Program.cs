using Brasserio;
using Brasserio.Desktop;
using Brasserio.Engine;

HostOptions options;
try
{
    options = HostOptions.Parse(args);
}
catch (ArgumentException e)
{
    Console.Error.WriteLine(e.Message);
    return 2;
}

if (options.Headless)
{
    // The headless run keeps the real start time but moves only as fast as frames are pumped.
    var clock = new VirtualTimeProvider(TimeProvider.System.GetUtcNow());
    var summary = HeadlessHost.Run(new GameApplication(clock), clock, options.Seconds);
    Console.WriteLine(summary);
    return 0;
}

RaylibHost.Run(new GameApplication(TimeProvider.System), options);
return 0;
