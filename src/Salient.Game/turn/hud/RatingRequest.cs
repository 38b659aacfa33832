namespace Salient.Game.Turn;

/// <summary>Sends a rating to the map service, and takes it back if that fails, even after the battle has been left.</summary>
sealed class RatingRequest : Component
{
    public static void Send(string mapId, int stars)
    {
        var request = new Node("Rating") { OutlivesScene = true }.Add(new RatingRequest());
        request.Run(request.Post(mapId, stars));
    }

    IEnumerable<Wait> Post(string mapId, int stars)
    {
        var answer = ServiceRequest.PostForm(WebService.Maps.At("/add_rating"), ("map_id", mapId), ("rating", stars));
        yield return answer.Send();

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
