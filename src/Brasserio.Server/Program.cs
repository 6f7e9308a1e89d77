/*
 * Turns the command line into one of three runs: printing the usage, a report or support reply on
 * a store, or the server itself until shutdown. ServerOptions.Parse decides which, and a report or
 * reply returns before BackendServer.StartAsync is reached. Exit code 0 is success, 2 means
 * refused arguments or a ListenException, and 1 a store or data failure or an unknown ticket.
 */
using Brasserio.Server;

BackendServerSettings? settings;
try
{
    settings = ServerOptions.Parse(args, Console.Error.WriteLine);
}
catch (ArgumentException e)
{
    Console.Error.WriteLine(e.Message);
    Console.Error.WriteLine(ServerOptions.Usage);
    return 2;
}
if (settings is null)
{
    Console.WriteLine(ServerOptions.Usage);
    return 0;
}

if (settings.Report is not null || settings.Reply is not null)
{
    // A report of a mistyped path would make an empty store there and report nothing, as if all were well.
    if (settings.Store.Kind == Brasserio.Server.Store.StoreLocation.Sqlite && !File.Exists(settings.Store.Target))
    {
        Console.Error.WriteLine($"The store {settings.Store} does not exist; a report or a reply reads a store the server has made.");
        return 1;
    }
    try
    {
        await using var store = await settings.Store.OpenAsync(settings.Clock);
        // With both a reply and a report set, only the reply runs, as both of its outcomes return.
        if (settings.Reply is { } reply)
        {
            if (await Brasserio.Server.Support.TicketReport.ReplyAsync(store, reply.TicketId, reply.Text, TimeProvider.System)) return 0;
            Console.Error.WriteLine($"There is no support ticket {reply.TicketId}.");
            return 1;
        }
        // Any name other than "tickets" gets the event report, so a new report needs its own
        // branch here.
        if (settings.Report == "tickets") await Brasserio.Server.Support.TicketReport.WriteAsync(store, Console.Out);
        else await Brasserio.Server.Analytics.EventReport.WriteAsync(store, settings.ReportSince, Console.Out);
        return 0;
    }
    catch (Exception e) when (e is System.Data.Common.DbException or IOException or UnauthorizedAccessException or InvalidOperationException)
    {
        Console.Error.WriteLine($"The store {settings.Store} could not be opened: {e.Message}");
        return 1;
    }
}

BackendServer server;
try
{
    server = await BackendServer.StartAsync(settings);
}
catch (ArgumentException e)
{
    Console.Error.WriteLine(e.Message);
    Console.Error.WriteLine(ServerOptions.Usage);
    return 2;
}
catch (Brasserio.Server.Hosting.ListenException e)
{
    Console.Error.WriteLine(e.Message);
    return 2;
}
catch (InvalidDataException e)
{
    // InvalidDataException does not derive from IOException, so the filter below would let it
    // through.
    Console.Error.WriteLine(e.Message);
    return 1;
}
catch (Exception e) when (e is System.Data.Common.DbException or IOException or UnauthorizedAccessException or InvalidOperationException)
{
    Console.Error.WriteLine($"The store {settings.Store} could not be opened: {e.Message}");
    return 1;
}

// The server is disposed after shutdown, and also when reading the schema version throws.
await using (server)
{
    Console.WriteLine($"Brasserio server on {string.Join(", ", server.Addresses)} over {settings.Store}, schema version {await server.Store.SchemaVersionAsync()}");
    await server.WaitForShutdownAsync();
}
return 0;
