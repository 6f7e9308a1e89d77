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

var game = new GameApplication();
if (options.Headless)
{
    var summary = HeadlessHost.Run(game, new VirtualTimeProvider(DateTimeOffset.UtcNow), options.Seconds);
    Console.WriteLine(summary);
    return 0;
}

RaylibHost.Run(game, options);
return 0;
