/*
 * Checks how the internet checker probes its endpoints and what it signals, using a real loopback
 * server whose reply each test chooses. Start points the probes at that server and turns the
 * checker's static events into words, which are compared in order with the requests received. Game
 * time is simulated but the replies are real traffic, so most tests advance both together.
 */
using Hushstep.Game.Services;
using Hushstep.Platform;
using Hushstep.Platform.Http;
using Reply = Hushstep.Harness.LoopbackServer.Reply;

namespace Hushstep.Tests.Services;

public sealed class ConnectivityTests : IDisposable
{
    private static readonly Reply Down = new(Status: 503);

    private readonly LoopbackServer _server = new();
    private readonly List<string> _signals = [];

    [Fact]
    public void Failing_probes_go_round_the_endpoints_and_stay_with_one_that_answers()
    {
        _server.Answer = _ => Down;
        using var rig = Start();

        // With a probe every 3 s, four fall into these 10 s and three into the 9 s that follow.
        rig.RunWithNetwork(seconds: 10);
        _server.Answer = path => path == "/server/" ? new Reply() : Down;
        rig.RunWithNetwork(seconds: 9);

        // The round has three places, two of them /server/. Had it gone on turning after the
        // answer, the seventh request would have been /home.
        Assert.Equal(["/home", "/server/", "/server/", "/home", "/server/", "/server/", "/server/"], _server.Requests);
    }

    [Fact]
    public void Each_offline_spell_times_out_once_and_ends_when_the_server_is_back()
    {
        using var rig = Start();
        rig.RunWithNetwork(seconds: 1);

        for (var spell = 0; spell < 2; spell++)
        {
            _signals.Clear();
            _server.Answer = _ => Down;

            // The probe that finds the server down comes after 2 s, and the time-out three periods later.
            rig.RunWithNetwork(seconds: 10.5f);
            Assert.Equal(["offline"], _signals);
            rig.RunWithNetwork(seconds: 1);
            Assert.Equal(["offline", "timeout"], _signals);
            // Four more periods offline must not bring a second time-out. One pass takes 10.5 + 1
            // + 12.5 + 3 = 27 s, nine periods, so the second spell meets the probes at the same
            // point.
            rig.RunWithNetwork(seconds: 12.5f);
            _server.Answer = _ => new Reply();
            rig.RunWithNetwork(seconds: 3);
            Assert.Equal(["offline", "timeout", "online", "date"], _signals);
        }
    }

    [Theory]
    [InlineData(LoopbackServer.UsualDate, true)]
    [InlineData(LoopbackServer.UsualDate + "+01:00", true)]
    [InlineData("yesterday", false)]
    [InlineData(null, false)]
    public void An_answer_counts_as_online_but_without_a_usable_date_the_next_probe_goes_elsewhere(
        string? date, bool isUsable)
    {
        _server.Answer = _ => new Reply(Date: date);
        using var rig = Start();
        rig.RunWithNetwork(seconds: 0.1f);

        Assert.Equal(isUsable ? ["online", "date"] : ["online"], _signals);
        // Both usable rows expect the same time, so the added offset does not shift it. Without a
        // usable date the server time keeps its default.
        Assert.Equal(isUsable ? "2030-01-01 12:34:56Z" : "0001-01-01 00:00:00Z", $"{InternetChecker.ServerTimeUtc:u}");

        // Coming back from a pause probes at once; the regular probe would not be due within this
        // 0.1 s.
        rig.World.Application.SetPaused(true);
        rig.World.Application.SetPaused(false);
        rig.RunWithNetwork(seconds: 0.1f);
        Assert.Equal(["/home", isUsable ? "/home" : "/server/"], _server.Requests);
    }

    [Fact]
    public void Probes_to_a_hanging_server_are_given_up_and_do_not_pile_up()
    {
        // A null reply leaves the request hanging without an answer.
        _server.Answer = _ => null;
        using var rig = Start();
        var http = (BoundedHttpClient)Providers.Current.Http;

        for (var second = 0; second < 20; second++)
        {
            rig.Run(seconds: 1);
            // Requests that were given up end in real time, which the simulated seconds do not
            // provide, so each round waits until at most two are left.
            HeadlessHost.WaitInRealTime(() => http.PendingRequests <= 2);
        }

        // The reverse of a server that answers with an error: with no reply at all, the time-out
        // is signalled before the state turns to offline.
        Assert.Equal(["timeout", "offline"], _signals.Take(2));
    }

    [Fact]
    public void With_the_default_settings_the_game_is_online_without_a_network()
    {
        using var rig = Start(new Settings());

        rig.Step(2);
        Assert.Equal(["online", "date"], _signals);
        rig.Run(seconds: 30);

        // The date may be refreshed repeatedly, so it is left out; the state itself must be
        // signalled once and not change.
        Assert.Equal(["online"], _signals.Where(signal => signal != "date"));
    }

    [Fact]
    public void Links_are_built_from_the_settings()
    {
        // The values test the joins: a base that ends in a slash, a store address that already has
        // a query, so that the id follows with an ampersand, and an id whose own ampersand must
        // become %26.
        using var rig = new ServiceRig(new Settings
        {
            StudioUrl = "https://studio.example/en/",
            StoreUrl = "https://shop.example/app?lang=en",
            ApplicationId = "hush&step",
            StudioProbeUrl = "https://studio.example/ping",
        });

        Assert.Equal("https://studio.example/en/privacy-policy/", BaseConstants.PRIVACY_POLICY_URL);
        Assert.Equal("https://shop.example/app?lang=en&id=hush%26step", BaseConstants.RATE_US_ANDROID);
        Assert.Equal("https://studio.example/ping", BaseConstants.KESTRELMOOR_SERVER_URL);
    }

    public void Dispose() => _server.Dispose();

    /// <summary>
    /// Without settings of its own, a test gets both endpoints on the loopback server. Subscribing
    /// after the checker is added misses nothing, as its signals come only once the rig runs.
    /// </summary>
    private ServiceRig Start(Settings? settings = null)
    {
        var rig = new ServiceRig(
            settings ?? new Settings { PublicProbeUrl = _server.Root + "/home", StudioProbeUrl = _server.Root });
        rig.Add<InternetChecker>();
        InternetChecker.OnStatusChange += isOnline => _signals.Add(isOnline ? "online" : "offline");
        InternetChecker.OnConnectionTimeOut += () => _signals.Add("timeout");
        InternetChecker.OnServerTimeRefresh += () => _signals.Add("date");
        return rig;
    }
}
