/*
 * Pins down the command line of the game in two stages. HostOptions.Parse reads the words and
 * throws ArgumentException for a value that is malformed or out of range; WhyRefused then judges
 * the parsed options together and returns a message, or null when they fit the chosen host and
 * build. A test that expects a refusal from WhyRefused therefore needs a line that Parse accepts.
 * Two further checks, ScreenshotFile.WhyNotWritable and DisplayCheck.WhyNoDisplay, follow the same
 * convention of null for no objection.
 */
using Brasserio.Services.LocalAdPlayer;
using Brasserio.Desktop;

namespace Brasserio.Tests.Desktop;

public class HostOptionsTests
{
    /// <summary>
    /// Parse alone accepts --headless beside --screenshot and --size; it is WhyRefused that turns
    /// the combination down, as a later test shows.
    /// </summary>
    [Fact]
    public void Headless_seconds_screenshot_and_data_dir_are_read()
    {
        var o = HostOptions.Parse(new[] { "--headless", "--seconds", "12.5", "--screenshot", "a.png", "--data-dir", "/tmp/x", "--size", "800x600" });
        Assert.True(o.Headless);
        Assert.Equal(12.5, o.Seconds);
        Assert.Equal("a.png", o.ScreenshotPath);
        Assert.Equal("/tmp/x", o.DataDir);
        Assert.Equal((800, 600), (o.Width, o.Height));
        Assert.Null(o.OpenRoute);
    }

    [Fact]
    public void A_robot_run_is_a_headless_run_whose_length_may_be_given_in_hours()
    {
        // Hours are stored as seconds, 1.5 × 3600 = 5400, and --robot switches Headless on without
        // --headless being given.
        var o = HostOptions.Parse(["--robot", "--hours", "1.5"]);
        Assert.Equal((true, true, 5400.0), (o.Robot, o.Headless, o.Seconds));
    }

    /// <summary>
    /// Parse checks only the form of a route name, so an unknown but well-formed one passes. The
    /// word "list" stays in OpenRoute and also sets ListsRoutes.
    /// </summary>
    [Theory]
    [InlineData("demo")]
    [InlineData("kitchen-staff")]
    [InlineData("list")]
    [InlineData("bakery")]
    public void A_route_is_read_by_name_and_only_the_booted_game_says_whether_it_has_one(string name)
    {
        var options = HostOptions.Parse(["--open", name]);

        Assert.Equal(name, options.OpenRoute);
        Assert.Equal(name == "list", options.ListsRoutes);
        Assert.Null(options.WhyRefused());
    }

    /// <summary>
    /// These lines fail in Parse, before options are weighed against each other. Several rows sit
    /// just past a limit: 799x600 is one pixel narrower than the accepted 800x600, and 2147483648
    /// is one more than an int holds. NaN and Infinity are valid text for a double, so a number
    /// that merely parses is not enough. Route names may not have capitals, a leading hyphen or a
    /// double one, and an invitation needs exactly one player_id and a token that is not empty.
    /// </summary>
    [Theory]
    [InlineData("--seconds")]
    [InlineData("--seconds", "-3")]
    [InlineData("--seconds", "NaN")]
    [InlineData("--seconds", "-5")]
    [InlineData("--seconds", "1e300")]
    [InlineData("--seconds", "Infinity")]
    [InlineData("--hours", "0")]
    [InlineData("--hours", "10000")]
    [InlineData("--frames", "0.5")]
    [InlineData("--frames", "0")]
    [InlineData("--frames", "1e9")]
    [InlineData("--size", "10x10")]
    [InlineData("--size", "799x600")]
    [InlineData("--size", "1280x-720")]
    [InlineData("--size", "9999999x720")]
    [InlineData("--data-dir", "")]
    [InlineData("--data-dir", " ")]
    [InlineData("--screenshot", "")]
    [InlineData("--resize", "640x480")]
    [InlineData("--bogus")]
    [InlineData("--open", "Kitchen")]
    [InlineData("--open", "shop--gems")]
    [InlineData("--open", "-shop")]
    [InlineData("--open", "")]
    [InlineData("--open")]
    [InlineData("--seed")]
    [InlineData("--seed", "1.5")]
    [InlineData("--seed", "seven")]
    [InlineData("--seed", "2147483648")]
    [InlineData("--seed", " 3")]
    [InlineData("--backend")]
    [InlineData("--backend", "remote")]
    [InlineData("--backend", "http://192.0.2.5:5080")]
    [InlineData("--backend", "http://backend.example")]
    [InlineData("--backend", "ftp://127.0.0.1/")]
    [InlineData("--invite")]
    [InlineData("--tutorial-variant")]
    [InlineData("--tutorial-variant", "Optional")]
    [InlineData("--invite", "https://example.com/invite?player_id=A&invite_token=T")]
    [InlineData("--invite", "brasserio://invite?player_id=A")]
    [InlineData("--invite", "brasserio://invite?player_id=A&invite_token=")]
    [InlineData("--invite", "brasserio://invite?player_id=A&player_id=B&invite_token=T")]
    public void Bad_command_lines_are_refused_with_a_message(params string[] args) =>
        Assert.Throws<ArgumentException>(() => HostOptions.Parse(args));

    /// <summary>
    /// Null means that no seed was given, so 0 has to come back as a seed of its own. Negative
    /// values count too, up to int.MaxValue at the top.
    /// </summary>
    [Theory]
    [InlineData(new string[0], null)]
    [InlineData(new[] { "--seed", "42" }, 42)]
    [InlineData(new[] { "--seed", "-7" }, -7)]
    [InlineData(new[] { "--seed", "0" }, 0)]
    [InlineData(new[] { "--seed", "2147483647" }, int.MaxValue)]
    public void A_seed_is_read_as_a_whole_number(string[] args, int? seed) => Assert.Equal(seed, HostOptions.Parse(args).Seed);

    /// <summary>
    /// Each row passes Parse, and a null refusal marks a combination that must be let through. An
    /// invitation needs a backend: --headless alone has none, --backend embedded supplies one, and
    /// the window accepts the invitation without the option.
    /// </summary>
    [Theory]
    [InlineData("--headless --screenshot x.png", "--screenshot is for the window")]
    [InlineData("--headless --size 800x600", "--size is for the window")]
    [InlineData("--headless --frames 3", "--frames is for the window")]
    [InlineData("--headless --resize 900x700", "--resize is for the window")]
    [InlineData("--seconds 5", "--seconds is for --headless")]
    [InlineData("--frames 5", "--frames needs --screenshot")]
    [InlineData("--resize 900x700", "--resize needs --screenshot")]
    [InlineData("--headless --seconds 5 --seed 3 --open kitchen", null)]
    [InlineData("--hours 2", "--hours is for --headless or --robot")]
    [InlineData("--robot --hours 2 --seconds 60", "--seconds and --hours both")]
    [InlineData("--robot --open kitchen", "--robot plays a new player's game")]
    [InlineData("--robot --hours 12 --seed 3", null)]
    [InlineData("--screenshot x.png --frames 5 --resize 900x700 --size 1000x700 --seed 3", null)]
    [InlineData("--headless --invite brasserio://invite?player_id=A&invite_token=T", "--invite needs a backend")]
    [InlineData("--backend none --invite brasserio://invite?player_id=A&invite_token=T", "--invite needs a backend")]
    [InlineData("--headless --backend embedded --invite brasserio://invite?player_id=A&invite_token=T", null)]
    [InlineData("--invite brasserio://invite?player_id=A%20B&invite_token=T", null)]
    public void Options_the_chosen_host_would_ignore_are_refused(string line, string? refusal)
    {
        // The row is cut at each space, so no value in it may contain one; the invitation's player
        // id writes its space as %20.
        var why = HostOptions.Parse(line.Split(' ')).WhyRefused();
        if (refusal is null) Assert.Null(why);
        else Assert.StartsWith(refusal, why);
    }

    [Theory]
    [InlineData("folder", "is a folder, not a file")]
    [InlineData("shot.bmp", "takes a .png file")]
    [InlineData("file.txt/shot.png", "is a file, not a folder")]
    [InlineData("/proc/brasserio-shot.png", "cannot be written")]
    [InlineData("new/folder/shot.png", null)]
    public void A_screenshot_file_that_cannot_be_written_is_found_before_the_first_frame(string path, string? refusal)
    {
        var root = Directory.CreateTempSubdirectory("brasserio-shotcheck-").FullName;
        try
        {
            // The folder and the text file give two rows a real obstacle: one path names the
            // folder itself, the other treats the file as a folder.
            Directory.CreateDirectory(Path.Combine(root, "folder"));
            File.WriteAllText(Path.Combine(root, "file.txt"), "");
            // Path.Combine drops the root when the second path is absolute, so the /proc row is
            // tested at its real location and the others stay inside the temporary folder. Missing
            // parent folders are no objection, as the last row shows.
            var why = ScreenshotFile.WhyNotWritable(Path.Combine(root, path));
            if (refusal is null)
            {
                Assert.Null(why);
                // The check leaves no empty picture behind.
                Assert.False(File.Exists(Path.Combine(root, path)));
            }
            else Assert.Contains(refusal, why);
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
    }

    [Theory]
    [InlineData("none", BackendChoiceKind.None, null)]
    [InlineData("embedded", BackendChoiceKind.Embedded, null)]
    [InlineData("http://127.0.0.1:5080", BackendChoiceKind.Remote, "http://127.0.0.1:5080/")]
    [InlineData("http://localhost:5080/", BackendChoiceKind.Remote, "http://localhost:5080/")]
    [InlineData("http://[::1]:5080", BackendChoiceKind.Remote, "http://[::1]:5080/")]
    [InlineData("https://backend.example", BackendChoiceKind.Remote, "https://backend.example/")]
    public void A_backend_is_none_embedded_or_an_address_with_plain_http_only_on_loopback(string text, BackendChoiceKind kind, string? address)
    {
        var choice = HostOptions.Parse(["--backend", text]).Backend!;
        Assert.Equal((kind, address), (choice.Kind, choice.Address?.AbsoluteUri));
    }

    [Fact]
    public void A_live_clock_offset_moves_the_clocks_in_a_development_build_and_is_refused_in_another()
    {
        // The value begins with a hyphen and must still be read as the option's value and not as
        // another option: -3d is three days back.
        var options = HostOptions.Parse(["--headless", "--live-clock-offset", "-3d"]);

        Assert.Equal(TimeSpan.FromDays(-3), options.LiveClockOffset);
        // Parse took the option without regard to the build; only WhyRefused looks at
        // IsDevelopmentBuild. The with expression changes that one property on a copy, so both
        // answers concern the same parsed line.
        Assert.Null((options with { IsDevelopmentBuild = true }).WhyRefused());
        Assert.Equal("--live-clock-offset is only for development builds.", (options with { IsDevelopmentBuild = false }).WhyRefused());
        Assert.Throws<ArgumentException>(() => HostOptions.Parse(["--live-clock-offset", "soon"]));
    }

    [Theory]
    [InlineData("complete", LocalAdOutcome.Complete)]
    [InlineData("close", LocalAdOutcome.Close)]
    [InlineData("fail", LocalAdOutcome.Fail)]
    public void An_ad_outcome_ends_every_advert_in_a_development_build_and_is_refused_in_another(string text, LocalAdOutcome outcome)
    {
        var options = HostOptions.Parse(["--headless", "--ad-outcome", text]);

        Assert.Equal(outcome, options.AdOutcome);
        Assert.Null((options with { IsDevelopmentBuild = true }).WhyRefused());
        Assert.Equal("--ad-outcome is only for development builds.", (options with { IsDevelopmentBuild = false }).WhyRefused());
        // An unknown outcome is already refused by Parse, whatever the build.
        Assert.Throws<ArgumentException>(() => HostOptions.Parse(["--ad-outcome", "skip"]));
    }

    [Fact]
    public void A_store_outcome_answers_the_store_in_a_development_build_and_is_refused_in_another()
    {
        var options = HostOptions.Parse(["--headless", "--store-outcome", "buy"]);

        Assert.NotNull(options.StoreOutcome);
        Assert.Null((options with { IsDevelopmentBuild = true }).WhyRefused());
        // The player's build runs on the production environment, which never answers the store by itself.
        Assert.Equal("--store-outcome is only for development builds.", (options with { IsDevelopmentBuild = false }).WhyRefused());
    }

    /// <summary>
    /// A scene time needs both a development build and the festival-boxes route. Zero is a given
    /// time and not a missing one, so it is accepted under the same conditions.
    /// </summary>
    [Theory]
    [InlineData("--open festival-boxes --scene-time 4.4", true, null)]
    [InlineData("--open festival-boxes --scene-time 0", true, null)]
    [InlineData("--open festival-boxes --scene-time 4.4", false, "--scene-time is only for development builds.")]
    [InlineData("--open kitchen --scene-time 4.4", true, "--scene-time needs --open festival-boxes")]
    [InlineData("--scene-time 4.4", true, "--scene-time needs --open festival-boxes")]
    public void A_scene_time_holds_the_festival_scene_s_clock_only_in_a_development_build(string line, bool development, string? refusal)
    {
        var options = HostOptions.Parse(line.Split(' ')) with { IsDevelopmentBuild = development };

        // The time is the last word of every row. Reading it with the invariant culture keeps 4.4
        // the same number on a machine that writes decimals with a comma.
        Assert.Equal(float.Parse(line.Split(' ')[^1], System.Globalization.CultureInfo.InvariantCulture), options.SceneTime);
        if (refusal is null) Assert.Null(options.WhyRefused());
        else Assert.StartsWith(refusal, options.WhyRefused());
    }

    /// <summary>
    /// The words come as an array because the category "Ab Tests" contains a space, which splitting
    /// a line would break in two.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--open", "debug", "--debug-category", "Ab Tests" }, null)]
    [InlineData(new[] { "--open", "kitchen", "--debug-category", "Ab Tests" }, "--debug-category needs --open debug")]
    [InlineData(new[] { "--debug-category", "Ab Tests" }, "--debug-category needs --open debug")]
    public void A_debug_category_needs_the_debug_panel(string[] line, string? refusal)
    {
        var options = HostOptions.Parse(line) with { IsDevelopmentBuild = true };

        Assert.Equal("Ab Tests", options.DebugCategory);
        if (refusal is null) Assert.Null(options.WhyRefused());
        else Assert.StartsWith(refusal, options.WhyRefused());
    }

    /// <summary>
    /// The route is the right one here, so the value alone causes the exception. 1e9 is a valid
    /// number and fails only for its size.
    /// </summary>
    [Theory]
    [InlineData("-1")]
    [InlineData("NaN")]
    [InlineData("soon")]
    [InlineData("1e9")]
    public void A_scene_time_that_is_no_moment_of_the_scene_is_refused(string text) =>
        Assert.Throws<ArgumentException>(() => HostOptions.Parse(["--open", "festival-boxes", "--scene-time", text]));

    /// <summary>
    /// Null keeps "not given" apart from an explicit --backend none.
    /// </summary>
    [Fact]
    public void Without_backend_option_the_host_chooses() => Assert.Null(HostOptions.Parse([]).Backend);

    [Theory]
    [InlineData("--help")]
    [InlineData("-h")]
    public void Help_is_asked_for(string flag) => Assert.True(HostOptions.Parse([flag]).Help);

    /// <summary>
    /// A local display such as :0 counts only if its socket exists, and :12.0 is still local with
    /// its screen suffix. With :x there is no number to look up, so it is missing even when the
    /// lookup would say yes. A display on a named host, or a Wayland name, is accepted without a
    /// socket.
    /// </summary>
    [Theory]
    [InlineData(null, null, false, true)]
    [InlineData("", null, false, true)]
    [InlineData(":0", null, false, true)]
    [InlineData(":0", null, true, false)]
    [InlineData(":12.0", null, true, false)]
    [InlineData(":x", null, true, true)]
    [InlineData("remote:0", null, false, false)]
    [InlineData(null, "wayland-0", false, false)]
    public void A_missing_display_is_found_before_the_window_library_is_asked(string? display, string? wayland, bool socket, bool missing)
    {
        // The lookup is passed in as a function, so the result does not depend on the displays of
        // the machine running the tests.
        var why = DisplayCheck.WhyNoDisplay(display, wayland, _ => socket);
        Assert.Equal(missing, why is not null);
        if (missing) Assert.StartsWith(DisplayCheck.NoDisplay, why);
    }
}
