/*
 * Checks how the notification manager plans its six notifications, records them in the preferences
 * and reports on them at a later start. StartOn builds a rig whose clock stands at a chosen UTC
 * moment of March 2030, and StoredSeries reads back the JSON the manager left under SeriesKey.
 * Passing the preferences of one rig to a second one plays a restart, so the later rig finds what
 * the earlier one stored.
 */
using System.Globalization;
using Hushstep.Engine.Storage;
using Hushstep.Game.Core;
using Hushstep.Game.Services;
using Hushstep.Platform.Notifications;

namespace Hushstep.Tests.Services;

public sealed class NotificationTests
{
    private const string SeriesKey = "scheduled_notifications";

    /// <summary>
    /// The first notification is due at the first 10:00 at least 24 hours ahead: from 08:00 or
    /// exactly 10:00 on the 1st that is the 2nd, but at 10:00:01 the 2nd is one second too near and
    /// the 3rd is taken. The other five keep the time of day of the start and fall 1, 2, 5, 10 and
    /// 17 days after the day of the first.
    /// </summary>
    [Theory]
    [InlineData("08:00:00", "02T10:00:00 03T08:00:00 04T08:00:00 07T08:00:00 12T08:00:00 19T08:00:00")]
    [InlineData("10:00:00", "02T10:00:00 03T10:00:00 04T10:00:00 07T10:00:00 12T10:00:00 19T10:00:00")]
    [InlineData("10:00:01", "03T10:00:00 04T10:00:01 05T10:00:01 08T10:00:01 13T10:00:01 20T10:00:01")]
    public void The_first_series_begins_at_the_first_ten_oclock_that_is_a_day_away(string time, string dueInMarch)
    {
        using var rig = StartOn($"01T{time}");

        rig.Add<NotificationManager>().FirstEverNotification();

        // extraInfo holds three parts split by semicolons: a flag that is True just for id 0, the
        // time of planning and the time due.
        var series = StoredSeries(rig);
        Assert.Equal(
            dueInMarch.Split(' ').Select((due, id) => $"{id == 0};2030-03-01T{time};2030-03-{due}"),
            series.Select(notification => notification.extraInfo));
        Assert.All(series, notification => Assert.False(notification.title == "" || notification.message == ""));
    }

    [Fact]
    public void A_later_start_reports_what_has_come_due_and_schedules_the_standard_series()
    {
        Preferences stored;
        using (var first = StartOn("01T08:00:00"))
        {
            first.Add<NotificationManager>().FirstEverNotification();
            stored = first.Preferences;
        }

        // By noon on the 3rd, ids 0 (2nd, 10:00) and 1 (3rd, 08:00) have come due, while id 2
        // waits for the 4th, so two delivery events follow the enabled event.
        using var rig = StartOn("03T12:00:00", stored);
        rig.Add<NotificationManager>().SetupNotifications();
        rig.Step();

        Assert.Equal("True", rig.Events[0]["notifications_enabled_par"]);
        Assert.Equal(
            ["0 False True 2030-03-02T10:00:00", "1 False False 2030-03-03T08:00:00"],
            rig.Events.Skip(1).Select(sent =>
                $"{sent["notification_id"]} {sent["notification_clicked"]} {sent["notification_happy_hour"]} " +
                sent["notification_time_delivered"]));
        // The replacement series starts 24 hours and 30 minutes after this start, without the flag
        // that the very first series carries.
        Assert.Equal("False;2030-03-03T12:00:00;2030-03-04T12:30:00", StoredSeries(rig)[0].extraInfo);
        Assert.All(Enumerable.Range(0, 6), id => Assert.True(LocalNotificationsWrapper.NotificationIsScheduled(id)));
    }

    [Theory]
    [InlineData("{\"Items\":[{")]
    [InlineData("{}")]
    [InlineData("""{"Items":[null]}""")]
    [InlineData("""{"Items":[{"id":0}]}""")]
    [InlineData("""{"Items":[{"id":0,"title":"","message":"","extraInfo":"True"}]}""")]
    public void An_unreadable_stored_series_is_logged_and_replaced(string text)
    {
        using var rig = StartOn("01T08:00:00");
        rig.Preferences.SetString(SeriesKey, text);

        rig.Add<NotificationManager>().SetupNotifications();
        rig.Step();

        rig.Log.ExpectError("notification series is unreadable");
        // A single event shows that no item of the broken series was reported as delivered.
        Assert.Equal("notifications_enabled", Assert.Single(rig.Events).Name);
        Assert.Equal(6, StoredSeries(rig).Length);
    }

    [Fact]
    public void With_the_channel_switched_off_nothing_is_scheduled_and_the_stored_series_goes()
    {
        using var rig = StartOn("01T08:00:00");
        rig.Preferences.SetString(SeriesKey, "{}");
        // The channel has to be off before either entry point runs, since both send the enabled
        // state; hence two events with False.
        Providers.Current.Notifications.RegisterChannel(new("game", "", "", ChannelImportance.None));
        var manager = rig.Add<NotificationManager>();

        manager.FirstEverNotification();
        manager.SetupNotifications();
        rig.Step();

        Assert.Equal(["False", "False"], rig.Events.Select(sent => sent["notifications_enabled_par"]));
        Assert.False(rig.Preferences.HasKey(SeriesKey) || LocalNotificationsWrapper.NotificationIsScheduled(0));
    }

    /// <summary>
    /// The trailing Z fixes the time as UTC, so the expected times don't depend on the machine's
    /// zone or culture.
    /// </summary>
    private static ServiceRig StartOn(string dayAndTime, Preferences? stored = null) => new(options: new HostOptions
    {
        StartTime = DateTimeOffset.Parse($"2030-03-{dayAndTime}Z", CultureInfo.InvariantCulture),
        Preferences = stored,
    });

    private static NotificationInfo[] StoredSeries(ServiceRig rig) =>
        JsonHelper.FromJson<NotificationInfo>(rig.Preferences.GetString(SeriesKey));
}
