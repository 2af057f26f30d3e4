/*
 * Checks that RemoteConfig starts with fallback values, replaces them with what a server or file
 * delivers, and signals completion once whether or not the fetch succeeded. Start builds a rig,
 * subscribes to the completion event and calls Init; the test then waits for the fetch and
 * compares Values, a one-line picture of the static properties. The loopback server's Answer must
 * be set before Start, because Init begins the fetch. RemoteConfig is static, so a new rig has to
 * come up without the values and handlers of the one before it.
 */
using System.Text.Json;
using Hushstep.Engine.Storage;
using Hushstep.Game.Services;
using Hushstep.Platform;
using Reply = Hushstep.Harness.LoopbackServer.Reply;

namespace Hushstep.Tests.Services;

public sealed class RemoteConfigTests : IDisposable
{
    /// <summary>
    /// Same order as Values: skin, level, custom rate-us popup, theme series, internet check.
    /// </summary>
    private const string Fallbacks = "Base Base False 3 True";
    private const string VariantC = """{"level_config":"C"}""";

    private readonly LoopbackServer _server = new();
    private int _completions;

    private static string Values => string.Join(
        ' ',
        RemoteConfig.SkinAbTest,
        RemoteConfig.LevelAbTest,
        RemoteConfig.CustomRateUsPopup,
        string.Join(',', RemoteConfig.ThemeAbTest),
        RemoteConfig.CheckInternet);

    /// <summary>
    /// Variant names are matched by exact case, and a number is taken too: "2" gives C, while "7"
    /// has no name and stays 7. Lists such as "B, C" are refused. Booleans may have other case and
    /// outer blanks, and series numbers may have blanks and a plus sign.
    /// </summary>
    [Theory]
    [InlineData("skin_config", "B", "B Base False 3 True")]
    [InlineData("level_config", "C", "Base C False 3 True")]
    [InlineData("level_config", "2", "Base C False 3 True")]
    [InlineData("level_config", "7", "Base 7 False 3 True")]
    [InlineData("level_config", "c", Fallbacks)]
    [InlineData("level_config", "B, C", Fallbacks)]
    [InlineData("use_custom_rate_us", " true ", "Base Base True 3 True")]
    [InlineData("use_custom_rate_us", "yes", Fallbacks)]
    [InlineData("theme_series", "1, +2,3", "Base Base False 1,2,3 True")]
    [InlineData("check_internet", "FALSE", "Base Base False 3 False")]
    public void A_fetched_value_replaces_its_fallback(string key, string text, string expected)
    {
        Serve(JsonSerializer.Serialize(new Dictionary<string, string> { [key] = text }));
        using var rig = Start(_server.Root);
        // The fallbacks still hold here, as the answer is applied during the wait and not by Init.
        Assert.Equal(Fallbacks, Values);

        rig.WaitForRemoteConfig();

        Assert.Equal((expected, 1), (Values, _completions));
    }

    /// <summary>
    /// The two keys fail differently on the same text: the series is parsed with the fetch, logged
    /// and left at 3, whereas the internet switch throws a FormatException when the property is
    /// read.
    /// </summary>
    [Theory]
    [InlineData("1,,2")]
    [InlineData("")]
    [InlineData("99999999999")]
    public void An_unreadable_theme_series_is_logged_and_an_unreadable_internet_switch_throws(string text)
    {
        Serve($$"""{"theme_series":"{{text}}","check_internet":"{{text}}"}""");
        using var rig = Start(_server.Root);
        rig.WaitForRemoteConfig();

        Assert.Equal([3], RemoteConfig.ThemeAbTest);
        rig.Log.ExpectError("theme series has the wrong format");
        Assert.Throws<FormatException>(() => RemoteConfig.CheckInternet);
    }

    /// <summary>
    /// One bad entry spoils the whole answer: a valid skin_config beside a numeric level_config is
    /// not applied either. The padded rows are valid JSON, since trailing blanks are allowed, so
    /// their length alone makes them fail.
    /// </summary>
    [Theory]
    [InlineData(500, VariantC, 0)]
    [InlineData(200, """{"level_config":""", 0)]
    [InlineData(200, """{"skin_config":"B","level_config":2}""", 0)]
    [InlineData(200, """{"check_internet":null}""", 0)]
    [InlineData(200, """["C"]""", 0)]
    [InlineData(200, "null", 0)]
    [InlineData(200, VariantC, 100_000)]
    [InlineData(200, VariantC, 9_000_000)]
    public void A_bad_answer_is_reported_and_leaves_the_fallbacks(int status, string body, int padding)
    {
        _server.Answer = _ => new Reply(body + new string(' ', padding), status);
        using var rig = Start(_server.Root);

        rig.WaitForRemoteConfig();

        AssertFailed(rig, Fallbacks);
    }

    [Fact]
    public void The_game_runs_on_while_a_server_hangs_and_then_gives_up_on_it()
    {
        _server.Answer = _ => null;
        using var rig = Start(_server.Root);
        // The request must have arrived before time is run, or the hang would not be what is
        // measured. The limit then lies between 4.9 and 5.1 seconds.
        HeadlessHost.WaitInRealTime(() => _server.Requests.Count == 1);

        rig.Run(seconds: 4.9f);
        Assert.Equal(0, _completions);
        rig.Run(seconds: 0.2f);
        rig.WaitForRemoteConfig();

        AssertFailed(rig, Fallbacks);
    }

    [Fact]
    public void The_last_good_values_serve_when_the_server_refuses_but_not_once_the_address_is_gone()
    {
        Serve(VariantC);
        Preferences stored;
        using (var first = Start(_server.Root))
        {
            first.WaitForRemoteConfig();
            stored = first.Preferences;
        }

        // With the server gone the fetch fails and is reported, yet level variant C comes from the
        // stored preferences. Dispose of this class closes the server a second time, so closing it
        // has to be repeatable.
        _server.Dispose();
        using (var offline = Start(_server.Root, stored))
        {
            offline.WaitForRemoteConfig();
            AssertFailed(offline, "Base C False 3 True");
        }

        // Without an address the stored C is ignored, and completion comes within one step with no
        // server to wait for.
        using var unset = Start(address: null, stored);
        unset.Step();
        Assert.Equal((Fallbacks, 1), (Values, _completions));
    }

    [Theory]
    [InlineData("")]
    [InlineData("file://")]
    public void The_values_can_come_from_a_file(string prefix)
    {
        using var folder = new TemporaryFolder();
        // The file begins with a byte order mark, which the reader must skip before parsing.
        using var rig = Start(prefix + folder.Write("config.json", '\uFEFF' + VariantC));

        rig.WaitForRemoteConfig();

        Assert.Equal(ELevelABTest.C, RemoteConfig.LevelAbTest);
    }

    public void Dispose() => _server.Dispose();

    private void Serve(string body) => _server.Answer = _ => new Reply(body);

    private ServiceRig Start(string? address, Preferences? stored = null)
    {
        var rig = new ServiceRig(new Settings { RemoteConfigUrl = address }, new HostOptions { Preferences = stored });
        // The count is reset after the rig is built and the handler added before Init, so a
        // completion raised inside Init is counted too.
        _completions = 0;
        RemoteConfig.OnFetchComplete += () => _completions++;
        RemoteConfig.Init();
        return rig;
    }

    private void AssertFailed(ServiceRig rig, string expectedValues)
    {
        rig.Log.ExpectError("analytics track exception ABTesting/");
        // Assert.Single also proves that the failure is reported once and that no other event was
        // sent.
        Assert.Contains("task.IsFaulted error: ", Assert.Single(rig.Events)["exception_message"]);
        Assert.Equal((expectedValues, 1), (Values, _completions));
    }
}
