/*
 * Tests the loading of resources, tables and texts in a headless host whose asset folder is a
 * temporary one. A test writes its asset files there before asking for them. Asynchronous requests
 * are delivered only as the host is run or stepped, while tables and texts are read directly.
 */
using Hushstep.Engine.Storage;

namespace Hushstep.Tests.Engine;

public sealed class ResourceTests : IDisposable
{
    private readonly TemporaryFolder _assets = new();
    private readonly HeadlessHost _host;

    public ResourceTests() => _host = new HeadlessHost(new HostOptions { AssetFolder = _assets.Path });

    private ResourceLibrary Resources => _host.World.Resources;

    public void Dispose()
    {
        _assets.Dispose();
        _host.Dispose();
    }

    [Fact]
    public void Requests_arrive_in_order_after_the_first_frames_and_wait_behind_a_hold()
    {
        var trace = new List<string>();
        var ready = new TaskCompletionSource();
        _host.World.Scene.Root.Add(new Probe([]) { Reactions = { ["first"] = () => trace.Add("first frame") } });
        Request("a");
        // This name is never registered. The request must end in a logged error without stopping
        // the ones queued behind it.
        Resources.LoadAsync<string>("unknown", trace.Add);
        Request("b");
        // The hold takes its place in the queue: a and b, asked for earlier, still arrive, and
        // only c waits until the task completes.
        Resources.HoldUntil(ready.Task);
        Request("c");

        _host.Run(seconds: 1);
        Assert.Equal(["first frame", "a", "b"], trace);
        _host.Log.ExpectError("unknown");

        ready.SetResult();
        _host.Step();
        Assert.Equal("c", trace[^1]);

        void Request(string name)
        {
            Resources.Register(name, name);
            Resources.LoadAsync<string>(name, trace.Add);
        }
    }

    /// <summary>
    /// Null stands for no file at all. The others are text that is not JSON, a null entry, a
    /// missing member, an unknown member, and a value that only the table's own check refuses, here
    /// in the second entry.
    /// </summary>
    [Theory]
    [InlineData(null, "is missing")]
    [InlineData("", "JSON")]
    [InlineData("[null]", "null")]
    [InlineData("[{}]", "cost")]
    [InlineData("""[{"cost": 1, "prize": 2}]""", "prize")]
    [InlineData("""[{"cost": 1}, {"cost": -1}]""", "negative")]
    public void A_missing_or_broken_table_is_refused_by_name(string? text, string problem)
    {
        if (text is not null)
            _assets.Write("Resources/Prices.json", text);

        var message = Assert.Throws<ContentException>(() => Resources.LoadTable<List<Price>>("Prices")).Message;

        Assert.Contains("Prices.json", message);
        Assert.Contains(problem, message);
    }

    [Fact]
    public void Texts_are_found_by_key()
    {
        _assets.Write("Resources/Texts/en.json", """{"Quest.Done": "Done!"}""");

        Assert.Equal("Done!", _host.World.Localization.Find("Quest.Done"));
        Assert.Null(_host.World.Localization.Find("Quest.Other"));
    }

    [Fact]
    public void A_missing_table_of_texts_is_reported_once()
    {
        // Two different keys are looked up, but the missing table may leave only one line in the
        // log.
        Assert.All(["a", "b"], key => Assert.Null(_host.World.Localization.Find(key)));

        Assert.Single(_host.Log.Lines);
        _host.Log.ExpectError("en.json");
    }

    private sealed record Price(int Cost) : ICheckedContent
    {
        /// <summary>
        /// Called on entries that have been parsed; a cost of 0 passes, and an empty result means
        /// there is no problem.
        /// </summary>
        public IEnumerable<string> FindProblems() => Cost < 0 ? ["a cost is negative"] : [];
    }
}
