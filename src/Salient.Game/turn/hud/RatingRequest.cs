namespace Salient.Game.Turn;

/// <summary>Sends a rating to the map service, and takes it back if that fails, even after the battle has been left.</summary>
static class RatingRequest
{
    public static void Send(string mapId, int stars)
    {
        var request = ServiceRequest.PostForm(WebService.Maps.At("/add_rating"), ("map_id", mapId), ("rating", stars));
        request.SendInBackground(() =>
        {
            if (request.Succeeded)
            {
                Log.Info($"Successfully rated map {mapId} with {stars} stars.");
                return;
            }

            Log.Error($"RateMap failed ({request.Status}): {request.Error}");
            PersistentDict.SetInt(Keys.MapRating(mapId), 0, saveNow: true);
            UIManager.instance?.UpdateStarRating();
        });
    }
}
