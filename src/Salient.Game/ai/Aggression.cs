namespace Salient.Game.AI;

/// <summary>The values of a country's <see cref="GameManager.CountryData.aiAggression"/>.</summary>
public static class Aggression
{
    /// <summary>Advances, but keeps a garrison in a city that the enemy is near.</summary>
    public const int BALANCED = 0;

    /// <summary>Advances with everything, and takes readily to the sea.</summary>
    public const int AGGRESSIVE = 1;

    /// <summary>Holds its cities, and moves only to where it can strike.</summary>
    public const int DEFENSIVE = 2;
}
