using System.Globalization;

namespace Salient.Game.Turn;

/// <summary>Sends a rating to the map service, and takes it back if that fails, even after the battle has been left.</summary>
sealed class RatingRequest : Component
{
    const int MAP_SERVICE_PORT = 10003;

    public static void Send(string mapId, int stars)
    {
        var request = new Node("Rating") { OutlivesScene = true }.Add(new RatingRequest());
        request.Run(request.Post(mapId, stars));
    }

    IEnumerable<Wait> Post(string mapId, int stars)
    {
        var form = new FormUrlEncodedContent([new("map_id", mapId), new("rating", stars.ToString(CultureInfo.InvariantCulture))]);
        var address = GameSettings.Current.ServiceAddress(MAP_SERVICE_PORT, "/add_rating");
        var sending = Platform.Http.Send(new HttpRequestMessage(HttpMethod.Post, address) { Content = form });
        yield return Wait.For(sending);

        var answer = sending.Result;
        if (answer.Succeeded)
        {
            Log.Info($"Successfully rated map {mapId} with {stars} stars.");
        }
        else
        {
            Log.Error($"RateMap failed ({answer.Status}): {answer.Error}");
            PersistentDict.SetInt(Keys.MapRating(mapId), 0, saveNow: true);
            UIManager.instance?.UpdateStarRating();
        }
        Node.Destroy();
    }
}
