using static Salient.Game.Menu.LevelSelect;

namespace Salient.Tools;

/// <summary>Starts the map of one of the game's own conquests as the conquest screen does, in place of a plain battle.</summary>
public static class ConquestStart
{
    /// <summary>The conquests by their maps' identifiers, which a game saved from one of them keeps.</summary>
    static readonly Lazy<Dictionary<string, ConquestData>> byMap = new(() =>
        MissionCatalog.Shipped.Conquests.ToDictionary(conquest => MapJson.Read(conquest.mission.data.Text)!.mapUUID!));

    /// <summary>
    /// Writes the hand-off of the conquest whose map the document is, to be played with the document's own country when that is
    /// one of the conquest's, or else with its first.
    /// </summary>
    /// <returns>The conquest, or null when the document is the map of none.</returns>
    public static ConquestData? HandOver(string document)
    {
        if (MapJson.Read(document) is not { mapUUID: { } id } map || !byMap.Value.TryGetValue(id, out var conquest))
            return null;

        var country = conquest.playableCountries.Contains(map.playerCountry) ? map.playerCountry : conquest.playableCountries[0];
        HandOverConquest(conquest, country, conquest.DifficultyOf(country));
        return conquest;
    }
}
