/*
 * Keeps the time for the daily timers from two stored numbers: the last fetched UTC time and what
 * the device's clock said when it was stored. OnFrame starts a fetch on its first run and then
 * every 600 seconds of game time. Fetch tries the addresses in order until TryTakeTime accepts an
 * answer, and StoreFetchedTime writes both numbers. GetCurrentTime needs only the store and the
 * device's clock, not an instance.
 */
using System.Globalization;

namespace Salient.Game.Foundation;

/// <summary>The clock of the daily timers, which setting the device's clock cannot push forward by more than a day.</summary>
public sealed class TimeMaster : Component
{
    /// <summary>
    /// One minute short of a day, so without a new fetch the day number can rise by one at most.
    /// </summary>
    public const int FreezeWindowSeconds = 86340;
    public const int FetchInterval = 600;
    public const int SECONDS_PER_DAY = 86400;

    public static TimeMaster? instance;

    public List<Uri> utcURLs = [WebService.Time.At("/")];

    double nextFetchTime;
    bool followsDevice;

    /// <summary>Unix seconds: the last fetched time plus the device time since, up to the freeze window.</summary>
    public static int GetCurrentTime()
    {
        long fetched = PersistentDict.GetInt(Keys.LAST_ONLINE_UTC);
        long fetchedAt = PersistentDict.GetInt(Keys.LAST_FETCH_TIME);
        var device = GetRealUtcSeconds();
        if (fetched <= 0 || fetchedAt <= 0)
            return device;

        // If 1,000,000 was fetched when the device said 1,000,500, a device time of 1,004,100
        // gives 1,003,600, and a device set ten days ahead gives only 1,086,340. A device set back
        // makes the difference negative, which is not limited.
        return int.CreateSaturating(fetched + Math.Min(device - fetchedAt, FreezeWindowSeconds));
    }

    public static int GetCurrentDay() => GetCurrentTime() / SECONDS_PER_DAY;

    /// <summary>As the daily timers show it: "5h 7m", translated.</summary>
    public static string InHoursAndMinutes(long seconds)
    {
        // 18,420 seconds give 5 hours and a rest of 420, which is 7 minutes; seconds left over are
        // dropped.
        var (hours, rest) = Math.DivRem(seconds, TimeSpan.SecondsPerHour);
        return $"{hours}{Translator.Translate("h")} {rest / TimeSpan.SecondsPerMinute}{Translator.Translate("m")}";
    }

    /// <summary>Starts one fetch, whether or not an earlier one is still waiting.</summary>
    public Task FetchOnlineTimeAsync()
    {
        // Completes even when every address failed, so a waiter learns only that the attempt is
        // over.
        var finished = new TaskCompletionSource();
        Run(Fetch(finished));
        return finished.Task;
    }

    public void TimeUpdated() => LevelSelect.instance?.CheckDailyMission();

    protected override void OnCreate() => ClaimOnly(ref instance);

    protected override void OnFrame()
    {
        if (Time.GameSeconds < nextFetchTime)
            return;

        nextFetchTime = Time.GameSeconds + FetchInterval;
        _ = FetchOnlineTimeAsync();
    }

    protected override void OnDestroy() => ReleaseOnly(ref instance);

    static int GetRealUtcSeconds() => int.CreateSaturating(Platform.Clock.GetUtcNow().ToUnixTimeSeconds());

    IEnumerable<Wait> Fetch(TaskCompletionSource finished)
    {
        try
        {
            foreach (var address in utcURLs)
            {
                var request = Platform.Http.Send(new HttpRequestMessage(HttpMethod.Get, address));
                yield return Wait.For(request);
                if (TryTakeTime(address, request))
                    yield break;
            }
            Log.Warning("[TimeMaster] All UTC fetch attempts failed.");
        }
        finally
        {
            finished.SetResult();
        }
    }

    /// <summary>
    /// Apart from Fetch because C# allows no yield return in a try block that has a catch. A failed
    /// request throws at GetResult, and the false returned for it lets Fetch go on to the next
    /// address.
    /// </summary>
    bool TryTakeTime(Uri address, Task<HttpAnswer> request)
    {
        try
        {
            var answer = request.GetAwaiter().GetResult();
            if (answer.NotStarted != null)
            {
                // The game's own time service only repeats this machine's clock, so without it the clock is read here.
                if (!followsDevice)
                    Log.Info("[TimeMaster] The game's own services are not running: the clock follows this machine's.");
                followsDevice = true;
                TakeTime(GetRealUtcSeconds());
                return true;
            }
            if (!answer.Succeeded || !int.TryParse(answer.Text.Trim(), CultureInfo.InvariantCulture, out var seconds))
                return false;

            followsDevice = false;
            TakeTime(seconds);
            Log.Info($"[TimeMaster] Fetched UTC = {seconds}");
            return true;
        }
        catch (Exception failure)
        {
            Log.Warning($"[TimeMaster] Fetch failed at {address}: {failure.Message}");
            return false;
        }
    }

    void TakeTime(int utcSeconds)
    {
        StoreFetchedTime(utcSeconds);
        PremiumShopManager.instance?.SetCards();
    }

    void StoreFetchedTime(int fetchedUtcSeconds)
    {
        PersistentDict.SetInt(Keys.LAST_ONLINE_UTC, fetchedUtcSeconds);
        // The device's clock is read while storing, since GetCurrentTime counts from this pair.
        // TimeUpdated comes after, when the new time can already be read.
        PersistentDict.SetInt(Keys.LAST_FETCH_TIME, GetRealUtcSeconds(), saveNow: true);
        TimeUpdated();
    }
}
