/*
 * Starts the server in two ways and checks how it answers and what it refuses: in-process through
 * BackendServer.StartAsync, and as a process of its own through Start or RunToEnd, whose exit code
 * and printed text are then read. Exit code 2 goes with refused options, addresses and connection
 * strings, exit code 1 with a store that is missing or cannot be opened. Where a test passes port
 * 0 the system picks a free port, so the tests do not compete for a fixed one. Several refusals
 * also look at the disk afterwards, because a refused start must leave no store behind.
 */
using System.Diagnostics;
using System.Net;
using Brasserio.Server;
using Brasserio.Server.Store;
using Microsoft.Data.Sqlite;

namespace Brasserio.Tests.Backend.Server.Hosting;

public class ServerStartTests
{
    [Fact]
    public async Task Health_answers_503_while_the_store_is_unreachable()
    {
        var folder = Directory.CreateTempSubdirectory("brasserio-server-").FullName;
        var file = Path.Combine(folder, "backend.sqlite");
        await using (var server = await BackendServer.StartAsync(new BackendServerSettings { Urls = ["http://127.0.0.1:0"], Store = StoreLocation.SqliteFile(file) }))
        {
            using var http = new HttpClient { BaseAddress = server.BaseAddress };
            using var healthy = await http.GetAsync("/health");
            // Pooled connections can keep the SQLite file open after they are closed. Clearing
            // them lets the file be deleted on systems that lock open files, and makes the next
            // health check open whatever lies at the path by then.
            SqliteConnection.ClearAllPools();
            // Removes the whole content of the folder, since SQLite can keep side files such as a
            // journal next to the database.
            foreach (var part in Directory.GetFiles(folder)) File.Delete(part);
            File.WriteAllText(file, "this is no database, but a file that took its place");

            using var broken = await http.GetAsync("/health");

            // The first status was fetched before the file was replaced, so it shows that the 503
            // comes from the replacement and not from a server that was never healthy.
            Assert.Equal(HttpStatusCode.OK, healthy.StatusCode);
            Assert.Equal(HttpStatusCode.ServiceUnavailable, broken.StatusCode);
            Assert.Contains("store unavailable", await broken.Content.ReadAsStringAsync());
        }
        // The server is disposed by now, but the pools may still hold the file, and the folder
        // could then not be deleted on every system.
        SqliteConnection.ClearAllPools();
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// One broken rule to a row: an unknown option, no --db, an unknown kind of store, an option
    /// without its value, plain http on an address that is not loopback, and one address given
    /// twice, where the upper-case scheme and the trailing slash do not make it a different one.
    /// </summary>
    [Theory]
    [InlineData("--bogus")]
    [InlineData("--urls", "http://127.0.0.1:0")]
    [InlineData("--db", "mysql:somewhere")]
    [InlineData("--db")]
    [InlineData("--db", "sqlite:x.sqlite", "--urls", "http://10.1.2.3:5080")]
    [InlineData("--db", "sqlite:x.sqlite", "--urls", "http://127.0.0.1:5080;HTTP://127.0.0.1:5080/")]
    public void A_bad_command_line_is_refused(params string[] args) =>
        Assert.Throws<ArgumentException>(() => ServerOptions.Parse(args));

    // Each is loopback to a URI reader, but the listener takes the user, query or fragment for part of the host, finds no
    // address in it and listens on every interface: plain http, and the fault mode, open to the network.
    [Theory]
    [InlineData("http://user:pw@127.0.0.1:0")]
    [InlineData("http://127.0.0.1:0?x=1")]
    [InlineData("http://127.0.0.1:0#top")]
    [InlineData("http://localhost:0/base")]
    public async Task A_listen_address_with_more_than_scheme_host_and_port_is_refused_before_listening(string url)
    {
        // The path is only composed here. If the folder exists at the end, the start must have
        // made it.
        var folder = Path.Combine(Path.GetTempPath(), "brasserio-oddurl-" + Guid.NewGuid().ToString("N"));
        Exception? failure = null;
        // Filled when a start goes through after all, so that the failed assertion can say which
        // addresses were opened.
        IReadOnlyList<Uri> listened = [];
        try
        {
            // If the start succeeds, the server is disposed on leaving the try block, so it no
            // longer listens when the assertions run.
            await using var started = await BackendServer.StartAsync(new BackendServerSettings
            {
                Urls = [url], Store = StoreLocation.SqliteFile(Path.Combine(folder, "backend.sqlite")), Faults = new Brasserio.Server.Faults.FaultScript(),
            });
            listened = started.Addresses;
        }
        catch (Exception e)
        {
            failure = e;
        }

        Assert.True(failure is ArgumentException, $"{url} was not refused: {failure?.Message ?? "listened on " + string.Join(", ", listened)}");
        Assert.Contains("--urls takes a scheme, a host and a port only", failure!.Message);
        // The first row carries a user and a password in its address, and the refusal must not
        // repeat them.
        Assert.DoesNotContain("pw@", failure.Message);
        Assert.False(Directory.Exists(folder), "the refused start made a store");
    }

    [Fact]
    public void A_postgres_connection_string_never_shows_in_a_refusal_or_a_log_line()
    {
        // The misspelt kind "postgress" makes Parse throw, while the right spelling below gives a
        // location whose ToString is the text a log line would get. Both are searched for the
        // password.
        var refusal = Assert.Throws<ArgumentException>(() => StoreLocation.Parse("postgress:Host=h;Password=hunter2")).Message;
        var named = StoreLocation.Parse("postgres:Host=h;Password=hunter2").ToString();

        Assert.DoesNotContain("hunter2", refusal + named);
    }

    [Fact]
    public async Task The_standalone_server_answers_its_health_check_and_a_bad_option_exits_2_with_the_usage()
    {
        var folder = Directory.CreateTempSubdirectory("brasserio-standalone-").FullName;
        // Plain http on a host that is not loopback is refused, so this run ends by itself and
        // RunToEnd can wait for it.
        var (badExit, badOutput) = await RunToEnd("--db", "sqlite:" + Path.Combine(folder, "s.sqlite"), "--urls", "http://example.org:80");
        Assert.Equal(2, badExit);
        Assert.Contains(ServerOptions.Usage, badOutput);

        // This run goes on serving, so it needs Start: RunToEnd would wait for an exit that does
        // not come.
        using var process = Start("--db", "sqlite:" + Path.Combine(folder, "s.sqlite"), "--urls", "http://127.0.0.1:0");
        try
        {
            // With port 0 the address is known only once the server prints it. The time limit
            // turns a start that hangs into a failed test.
            var line = await process.StandardOutput.ReadLineAsync().WaitAsync(TimeSpan.FromSeconds(30));
            var address = line!.Split(' ')[3].TrimEnd(',');
            using var http = new HttpClient();
            using var health = await http.GetAsync(new Uri(new Uri(address), "health"));
            Assert.Equal(HttpStatusCode.OK, health.StatusCode);
        }
        finally
        {
            // The server does not stop on its own, and while it runs it may hold the database
            // open. It is therefore killed and waited for before the folder goes.
            process.Kill(entireProcessTree: true);
            await process.WaitForExitAsync();
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// "taken" is a keyword the test turns into a loopback address on an occupied port, and {port}
    /// is filled with that same port. The https address needs no occupied port: what it lacks is a
    /// certificate.
    /// </summary>
    public static TheoryData<string> UnlistenableAddresses => new("taken", "http://[::ffff:127.0.0.1]:{port}", "https://127.0.0.1:0");

    [SkippableTheory]
    [MemberData(nameof(UnlistenableAddresses))]
    public async Task An_address_it_cannot_listen_on_is_named_and_leaves_no_store_behind(string address)
    {
        // Occupies a port the system picks. The number can be read only after Start, because until
        // then the endpoint still says 0.
        using var taken = new System.Net.Sockets.TcpListener(IPAddress.Loopback, 0);
        taken.Start();
        var port = ((IPEndPoint)taken.LocalEndpoint).Port;
        var url = address == "taken" ? $"http://127.0.0.1:{port}" : address.Replace("{port}", port.ToString(System.Globalization.CultureInfo.InvariantCulture));
        var folder = Path.Combine(Path.GetTempPath(), "brasserio-unlistened-" + Guid.NewGuid().ToString("N"));

        Exception? failure = null;
        try
        {
            await using var started = await BackendServer.StartAsync(new BackendServerSettings
            {
                Urls = [url], Store = StoreLocation.SqliteFile(Path.Combine(folder, "backend.sqlite")),
            });
        }
        catch (Exception e)
        {
            failure = e;
        }

        // A machine with a development certificate serves https without one of ours.
        Skip.If(failure is null && url.StartsWith("https", StringComparison.Ordinal), "this machine has a development certificate");
        // IsType wants exactly this type, so it also fails when the start succeeded and failure is
        // null.
        var refusal = Assert.IsType<Brasserio.Server.Hosting.ListenException>(failure);
        Assert.Contains(url.StartsWith("https", StringComparison.Ordinal) ? "certificate" : url, refusal.Message);
        Assert.False(Directory.Exists(folder), "the failed start left its store behind");
    }

    [Fact]
    public async Task The_standalone_server_on_a_taken_port_exits_2_naming_the_address_without_a_stack_trace()
    {
        using var taken = new System.Net.Sockets.TcpListener(IPAddress.Loopback, 0);
        taken.Start();
        var url = $"http://127.0.0.1:{((IPEndPoint)taken.LocalEndpoint).Port}";
        var folder = Directory.CreateTempSubdirectory("brasserio-taken-").FullName;
        var file = Path.Combine(folder, "s.sqlite");

        var (exit, output) = await RunToEnd("--db", "sqlite:" + file, "--urls", url);

        Assert.Equal(2, exit);
        Assert.Contains(url, output);
        // .NET begins the frames of a stack trace with "   at ", so its absence shows that the
        // exception was reported as a message.
        Assert.DoesNotContain("   at ", output);
        Assert.DoesNotContain("store", output);
        // Unlike a path that was only composed, this folder existed before the run, so it is
        // checked for being empty and not for being absent.
        Assert.Empty(Directory.GetFileSystemEntries(folder));
        Directory.Delete(folder);
    }

    // A password with an unquoted ';' splits into a setting named by a piece of it; a bad value was printed in a stack trace.
    [Theory]
    [InlineData("Host=h;Password=hun;ter2", "--report", "tickets", "not a list of Key=Value settings")]
    [InlineData("Host=h;Password=hun;ter2=x", "--report", "events", "setting number 3 is none a PostgreSQL connection has")]
    [InlineData("Host=h;Password=hun;ter2=x", "--urls", "http://127.0.0.1:0", "setting number 3 is none a PostgreSQL connection has")]
    [InlineData("Host=h;Port=hunter2", "--urls", "http://127.0.0.1:0", "the value of its setting port is not valid")]
    [InlineData("Password=hunter2", "--report", "tickets", "it names no Host")]
    [InlineData("Host=h;Password=hunter2;Maximum Pool Size=0", "--urls", "http://127.0.0.1:0", "Maximum Pool Size is below 1")]
    public async Task A_bad_postgres_connection_string_exits_2_saying_what_is_wrong_without_repeating_it(string connection, string option, string value, string expected)
    {
        // The rows use both a report and a normal start, so the string is checked on either way
        // in. "Host=h;Password=hun;ter2=x" splits into Host, Password and ter2, which is why the
        // message counts "setting number 3": its name would give away a piece of the password.
        var (exit, output) = await RunToEnd("--db", "postgres:" + connection, option, value);

        Assert.Equal(2, exit);
        Assert.Contains("--db postgres:(connection string): ", output);
        Assert.Contains(expected, output);
        // "ter2" is the end of "hunter2" and also the piece split off at the semicolon, so this
        // one search covers all the rows.
        Assert.DoesNotContain("ter2", output);
        Assert.DoesNotContain("   at ", output);
    }

    [Theory]
    [InlineData("--report", "tickets")]
    [InlineData("--report", "events")]
    [InlineData("--reply", "T1", "Thanks, fixed.")]
    public async Task A_report_or_reply_on_a_store_that_does_not_exist_exits_1_and_makes_none(params string[] command)
    {
        var folder = Path.Combine(Path.GetTempPath(), "brasserio-nostore-" + Guid.NewGuid().ToString("N"));
        var file = Path.Combine(folder, "typo.sqlite");

        // Puts the two or three words of the command behind the --db option to form one argument
        // list.
        var (exit, output) = await RunToEnd(["--db", "sqlite:" + file, .. command]);

        // The command line itself is well formed and the failure lies in the store, hence 1 and
        // not 2.
        Assert.Equal(1, exit);
        Assert.Contains($"The store sqlite:{file} does not exist", output);
        Assert.False(Directory.Exists(folder), "the report made a store");
    }

    [Fact]
    public async Task Endpoints_in_the_configuration_are_refused_instead_of_replacing_the_checked_addresses()
    {
        var folder = Directory.CreateTempSubdirectory("brasserio-endpoints-").FullName;
        // The process is started by hand because the environment has to be set between making the
        // start info and starting.
        var info = ServerProcess.StartInfo("--db", "sqlite:" + Path.Combine(folder, "s.sqlite"), "--urls", "http://127.0.0.1:0");
        // A double underscore in an environment variable stands for the colon of a configuration
        // key, so this sets Kestrel:Endpoints:Open:Url.
        info.Environment["Kestrel__Endpoints__Open__Url"] = "http://0.0.0.0:0";
        using var process = Process.Start(info)!;
        var output = process.StandardOutput.ReadToEndAsync();
        var error = process.StandardError.ReadToEndAsync();
        try
        {
            // A server that accepted the endpoint would serve on without exiting, so running into
            // the time limit is the failing case.
            await process.WaitForExitAsync().WaitAsync(TimeSpan.FromSeconds(20));
        }
        catch (TimeoutException)
        {
            // The kill has to come before output is awaited, since that read ends only when the
            // process closes its stream.
            process.Kill(entireProcessTree: true);
            await process.WaitForExitAsync();
            Assert.Fail($"the server served with the configuration's endpoints: {await output}");
        }

        Assert.Equal(2, process.ExitCode);
        Assert.Contains("Kestrel:Endpoints", await error);
        Assert.Empty(Directory.GetFileSystemEntries(folder));
        Directory.Delete(folder);
    }

    // Nobody may make files in /sys, not even root: a store folder the server may not write.
    [SkippableFact]
    public async Task A_store_in_a_folder_it_may_not_write_exits_1_naming_the_store_without_a_stack_trace()
    {
        Skip.IfNot(OperatingSystem.IsLinux() && Directory.Exists("/sys/kernel"), "needs Linux's /sys");

        var (exit, output) = await RunToEnd("--db", "sqlite:/sys/brasserio-store/backend.sqlite", "--urls", "http://127.0.0.1:0");

        Assert.Equal(1, exit);
        Assert.Contains("The store sqlite:/sys/brasserio-store/backend.sqlite could not be opened", output);
        Assert.DoesNotContain("   at ", output);
    }

    /// <summary>
    /// The caller owns the process: it has to dispose it and, if the server goes on serving, kill
    /// it.
    /// </summary>
    private static Process Start(params string[] args) => Process.Start(ServerProcess.StartInfo(args))!;

    /// <summary>
    /// For runs that end by themselves; one still going after 30 seconds raises a TimeoutException.
    /// Both streams are read while the process runs, because a full pipe would block it and it
    /// would not exit. The text is standard output followed by standard error, not the order in
    /// which the lines were written.
    /// </summary>
    private static async Task<(int Exit, string Output)> RunToEnd(params string[] args)
    {
        using var process = Start(args);
        var output = process.StandardOutput.ReadToEndAsync();
        var error = process.StandardError.ReadToEndAsync();
        await process.WaitForExitAsync().WaitAsync(TimeSpan.FromSeconds(30));
        return (process.ExitCode, await output + await error);
    }
}
