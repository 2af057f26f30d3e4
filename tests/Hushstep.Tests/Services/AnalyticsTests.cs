/*
 * Follows analytics events from the static entry point through the player's consent to where they
 * are recorded. Tests of the whole path run on a service rig with its consent form, and some swap
 * a spy or a broken form into the current providers to see just what is passed on. The file tests
 * use the file-backed service directly, without a rig, and read back what it leaves on disk.
 */
using System.Text.Json;
using Hushstep.Engine.Storage;
using Hushstep.Game.Services;
using Hushstep.Platform.Analytics;
using Hushstep.Platform.Consent;

namespace Hushstep.Tests.Services;

public sealed class AnalyticsTests
{
    [Fact]
    public void An_event_keeps_its_parameters_in_order_and_in_type_with_the_variants_last()
    {
        using var rig = new ServiceRig();
        rig.Step();

        // The largest long would lose digits if it went through a double, and the text "7" must
        // keep its quotes. The variants are not passed in here: the logging adds them after the
        // caller's parameters.
        Analytics.LogEvent("sample", [new("text", "7"), new("count", long.MaxValue), new("seconds", 1.5f)]);

        var recorded = Assert.Single(rig.Events);
        Assert.Equal(("sample", rig.WallClock.GetUtcNow()), (recorded.Name, recorded.Time));
        Assert.Equal(
            """{"text":"7","count":9223372036854775807,"seconds":1.5,"ab_test":"Base.Base"}""",
            recorded.Parameters.ToJsonString());
    }

    [Theory]
    [InlineData("AcceptConsent", "before after", "next run")]
    [InlineData("DeclineConsent", "", "")]
    public void The_consent_form_is_answered_once_and_the_answer_covers_earlier_events_and_later_runs(
        string button, string recordedFirst, string recordedNext)
    {
        // Both rigs get the same preferences object, which carries the answer from the first run
        // to the next.
        var options = new HostOptions { Preferences = new Preferences() };
        using (var rig = new ServiceRig(options: options))
        {
            // Logged before there is an answer, so it has to be held: accepting records it ahead
            // of "after", and declining drops it.
            Analytics.LogEvent("before");
            rig.RunUntil(() => rig.CanClick(button));
            // Back is no answer: the form stays and nothing is recorded.
            rig.PressBack();
            Assert.Empty(rig.Events);
            rig.Click(button);
            Analytics.LogEvent("after");

            Assert.Equal(recordedFirst, Names(rig));
        }

        using var next = new ServiceRig(options: options);
        Analytics.LogEvent("next run");
        next.Run(seconds: 5);

        Assert.Empty(next.Visuals);
        Assert.Equal(recordedNext, Names(next));

        static string Names(ServiceRig rig) => string.Join(' ', rig.Events.Select(sent => sent.Name));
    }

    /// <summary>
    /// Purposes are read by position, and only a 1 grants. In "0x01" the fourth place grants
    /// AdPersonalization, in "0000001" the seventh grants AnalyticsStorage, and places missing from
    /// a short text count as not granted. An empty text gives null, as the service is not called at
    /// all.
    /// </summary>
    [Theory]
    [InlineData("1111111111", "AnalyticsStorage AdStorage AdUserData AdPersonalization")]
    [InlineData("1100", "AdStorage AdUserData")]
    [InlineData("111", "AdStorage AdUserData")]
    [InlineData("0x01", "AdPersonalization")]
    [InlineData("0000001", "AnalyticsStorage")]
    [InlineData("", null)]
    public void Each_consent_type_follows_its_own_purpose(string purposes, string? granted)
    {
        using var rig = new ServiceRig();
        var spy = new ConsentSpy();
        // Replaces only the analytics service and keeps the rest of the rig's providers.
        Providers.Current = Providers.Current with { Analytics = spy };

        Analytics.SetConsent(purposes);

        Assert.Equal(granted, spy.Granted);
    }

    [Fact]
    public void A_consent_error_is_logged_and_applies_nothing()
    {
        using var rig = new ServiceRig();
        var spy = new ConsentSpy();
        Providers.Current = Providers.Current with { Analytics = spy, Consent = new BrokenForm() };

        // The consent flow runs in this frame: the update succeeds, then the form reports its
        // error, and the spy must not be called.
        rig.Step();

        rig.Log.ExpectError("no form today");
        Assert.Null(spy.Granted);
    }

    [Fact]
    public void A_full_file_rolls_over_between_lines()
    {
        using var folder = new TemporaryFolder();
        var analytics = new FileAnalytics(folder.PathOf("events"), TimeProvider.System) { MaxFileBytes = 500 };

        // Standard JSON has no number for NaN, so the parsing below also checks that such a value
        // leaves the line readable.
        for (var i = 0; i < 100; i++)
            analytics.LogEvent($"{i}", [new("odd", double.NaN)]);
        analytics.Flush();

        Assert.All(Directory.GetFiles(folder.Path), path => Assert.InRange(new FileInfo(path).Length, 1, 500));
        // The rolled file holds the older lines and is read first. Earlier events may be gone, but
        // the rest must be an unbroken tail: 12 kept lines would have to be 88 to 99.
        var kept = (folder.Read("events" + FileAnalytics.RolledSuffix) + folder.Read("events"))
            .Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => int.Parse(JsonElement.Parse(line).GetProperty("name").GetString()!))
            .ToList();
        Assert.Equal(Enumerable.Range(100 - kept.Count, kept.Count), kept);
    }

    [Fact]
    public void A_file_that_cannot_be_written_costs_one_warning()
    {
        using var log = new CapturedLog();
        using var folder = new TemporaryFolder();
        // The path names an existing folder, so it cannot be opened as a file.
        var analytics = new FileAnalytics(folder.Path, TimeProvider.System);

        analytics.LogEvent("first", []);
        analytics.LogEvent("second", []);
        analytics.Flush();

        Assert.Equal(LogLevel.Warning, Assert.Single(log.Lines).Level);
    }

    /// <summary>
    /// Granted stays null until consent is applied and is an empty text if nothing was granted,
    /// which keeps the two cases apart. Any logged event fails the test.
    /// </summary>
    private sealed class ConsentSpy : IAnalyticsService
    {
        public string? Granted { get; private set; }

        public void LogEvent(string name, IReadOnlyList<EventParameter> parameters) => Assert.Fail(name);

        public void SetConsent(IReadOnlyList<(ConsentType Type, ConsentStatus Status)> consents) => Granted =
            string.Join(' ', consents.Where(it => it.Status == ConsentStatus.Granted).Select(it => it.Type));
    }

    /// <summary>
    /// Gets through the update and fails only at the form, so the error comes from the second step.
    /// </summary>
    private sealed class BrokenForm : IConsentService
    {
        public bool CanRequestAds => true;

        public void Update(ConsentRequest request, Action<string?> completed) => completed(null);

        public void LoadAndShowFormIfRequired(Action<string?> completed) => completed("no form today");

        public void Reset() => throw new NotSupportedException();
    }
}
