/*
 * Drives a running game with a hand-moved clock and reads its captured uploads, to pin down how
 * play time is counted and how often it is reported to /upload_analytics.
 */
namespace Salient.Game.Tests;

public sealed class AnalyticsTests : OnlineTest
{
    int Reports => SentTo("/upload_analytics").Count;

    [Fact]
    public void Real_seconds_are_counted_across_scenes_and_reported_once_an_hour()
    {
        // The report carries total_seconds 1 while the stored total reaches 10, so it goes out at
        // the first counted second; Scale 1.5 does not stretch the count.
        Host.FrameSeconds = 0.125f;
        game.EnterMenu().EnterMenu();
        PersistentDict.SetInt("chest_2", 6);
        Time.Scale = 1.5f;
        Host.StepSeconds(10);
        Assert.Equal((10, 1), (PersistentDict.GetInt("total_play_time"), PersistentDict.GetInt("player_sessions")));
        Assert.StartsWith(
            $$"""{"uid":"{{AccountManagement.GetUID()}}","device_type":"Desktop","lang":"English","store_type":"Android","""
            + "\"sessions\":1,\"total_seconds\":1,\"gold\":500,\"silver\":0,\"xp\":0,"
            + "\"daily_chests\":0,\"chest_1\":0,\"chest_2\":6,",
            SentTo("/upload_analytics").Single().Body);

        // Relative to the first report the clock stands at -120, +59 and then +60 minutes, so only
        // the last move brings a second report.
        foreach (var (minutes, reports) in new[] { (-120, 1), (179, 1), (1, 2) })
        {
            Host.Clock.Now += TimeSpan.FromMinutes(minutes);
            Host.StepSeconds(1);
            Assert.Equal(reports, Reports);
        }
    }
}
