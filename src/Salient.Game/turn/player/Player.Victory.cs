/*
 * Judges the battle from the state of the map whenever CheckVictoryConditions is called.
 * JudgeAttack or JudgeDefence picks the result and passes it to SetVictory or SetDefeat, which
 * show their panel and call EndGame to clear the saved-game flags and write the data. The visible
 * panel is itself the mark that the battle is over, so later calls return early. Rewards are paid
 * for official levels only, and RecordStars makes them depend on stars beyond the stored best.
 */
namespace Salient.Game.Turn;

// When a battle ends, with how many stars, and what that pays.
public sealed partial class Player
{
    const int ATTACK_MODE = 0;

    /// <summary>0 until the battle is won.</summary>
    public int starsWon;

    public static bool BattleIsOver => Hud.victoryUI.Visible || Hud.defeatUI.Visible;

    static bool InConquest => PersistentDict.GetInt(Keys.IS_CONQUEST) == 1;
    static IEnumerable<Troop> TroopsOnMap => Map.Tiles.Select(tile => tile.occupiedTroop).OfType<Troop>();
    /// <summary>
    /// Also true when no city is an objective, so a map can be decided by its objective troops
    /// alone.
    /// </summary>
    static bool ObjectiveCitiesHeld => Map.Cities.All(city => !city.isObjective || Map.IsPlayerAlly(city.currentTile.country));

    static bool ObjectiveTroopsDestroyed =>
        !TroopsOnMap.Any(troop => troop is { isObjective: true, health: > 0 } && !Map.IsPlayerAlly(troop.country));

    /// <summary>A map without star turns never ends by these rules.</summary>
    public void CheckVictoryConditions()
    {
        if (Battle.isMapEditor || BattleIsOver || Battle.oneStarTurn == 0 || Battle.twoStarTurn == 0 || Battle.threeStarTurn == 0)
            return;

        if (Battle.gameMode == ATTACK_MODE)
            JudgeAttack();
        else
            JudgeDefence();
    }

    public void SetVictory(int stars)
    {
        if (BattleIsOver)
            return;

        var reward = (Gold: 0, Silver: 0, Xp: 0);
        if (PersistentDict.GetInt(Keys.IS_OFFICIAL_LEVEL) == 1)
        {
            // In conquest the difficulty replaces the stars passed in: at difficulty 2, a call
            // with 3 still records 2.
            if (InConquest)
                stars = PersistentDict.GetInt(Keys.CONQUEST_DIFFICULTY);
            reward = InConquest ? RecordConquest(stars) : RecordMission(stars);
            ShopManager.PlayerAddResources(reward.Gold, reward.Silver, reward.Xp);
        }

        starsWon = stars;
        Hud.UpdateVictoryResources(reward.Gold, reward.Silver, reward.Xp);
        Hud.victoryUI.Visible = true;
        Hud.SetVictoryStars(stars);

        // Stars, reward and the end of the saved game reach the disk in this one save, or not at all.
        EndGame();
    }

    public void SetDefeat()
    {
        if (BattleIsOver)
            return;

        Hud.defeatUI.Visible = true;
        EndGame();
    }

    /// <summary>The menu no longer offers to continue this battle.</summary>
    public static void EndGame()
    {
        ForgetSavedGame();
        PersistentDict.SaveData();
    }

    static void ForgetSavedGame()
    {
        if (InConquest)
            PersistentDict.SetInt(Keys.ConquestHasSave(PersistentDict.GetString(Keys.CONQUEST_NAME)), 0);
        PersistentDict.SetInt(InConquest ? Keys.CONQ_HAS_SAVE : Keys.NORM_HAS_SAVE, 0);
    }

    /// <summary>
    /// One unit or one city is enough to keep a side in the battle, so a side without units lasts
    /// until its last city is gone.
    /// </summary>
    static bool HasForces(Func<string, bool> side) =>
        TroopsOnMap.Any(troop => side(troop.country)) || Map.Cities.Any(city => side(city.currentTile.country));

    /// <summary>Keeps the better result, and says how many of its stars are new.</summary>
    static int RecordStars(string key, int stars)
    {
        // With 1 star stored, a result of 3 gives 2 new stars and stores 3; a second result of 3
        // gives 0 and leaves the entry alone.
        var newStars = Math.Max(0, stars - PersistentDict.GetInt(key));
        if (newStars > 0)
            PersistentDict.SetInt(key, stars);
        return newStars;
    }

    static (int Gold, int Silver, int Xp) RecordMission(int stars)
    {
        var (category, challenge) = (PersistentDict.GetInt(Keys.MISSION_CATEGORY), PersistentDict.GetInt(Keys.IS_CHALLENGE) == 1);
        var key = Keys.MissionStars(category, PersistentDict.GetInt(Keys.MISSION_INDEX), challenge);
        return ShopManager.GetMissionReward(category, RecordStars(key, stars), challenge);
    }

    (int Gold, int Silver, int Xp) RecordConquest(int stars)
    {
        var name = PersistentDict.GetString(Keys.CONQUEST_NAME);
        PersistentDict.SetInt(Keys.ConquestWonWith(playerCountry), 1);
        return ShopManager.GetConquestReward(RecordStars(Keys.ConquestStars(name), stars), name);
    }

    bool IsEnemy(string country) => Map.IsEnemy(country, playerCountry);

    void JudgeAttack()
    {
        // Tested before any win, so objectives taken once oneStarTurn is reached come too late.
        if (currentTurn >= Battle.oneStarTurn || !HasForces(Map.IsPlayerAlly))
        {
            SetDefeat();
        }
        else if (InConquest)
        {
            if (!Map.Cities.Any(city => IsEnemy(city.currentTile.country)))
                SetVictory(PersistentDict.GetInt(Keys.CONQUEST_DIFFICULTY));
        }
        else if (ObjectiveCitiesHeld && ObjectiveTroopsDestroyed)
        {
            // In attack, more stars mean an earlier turn. With three, two and one stars set at 10,
            // 15 and 20, turn 9 gives 3, turn 10 gives 2, turn 15 gives 1, and turn 20 was already
            // lost above.
            SetVictory(currentTurn < Battle.threeStarTurn ? 3 : currentTurn < Battle.twoStarTurn ? 2 : 1);
        }
    }

    /// <summary>A defender who falls is judged by how long they held out.</summary>
    void JudgeDefence()
    {
        var held = ObjectiveCitiesHeld;
        // In defence the star turns rise instead. With one, two and three stars set at 5, 10 and
        // 15, losing an objective city on turn 5 is a defeat, on turn 6 it gives 1, on turn 11 it
        // gives 2 and on turn 16 it gives 3. Holding them all wins from turn 15; before that the
        // battle goes on unless the enemy has no forces left.
        if (!HasForces(IsEnemy) || (held && currentTurn >= Battle.threeStarTurn))
            SetVictory(3);
        else if (!held && currentTurn <= Battle.oneStarTurn)
            SetDefeat();
        else if (!held)
            SetVictory(currentTurn <= Battle.twoStarTurn ? 1 : currentTurn <= Battle.threeStarTurn ? 2 : 3);
    }
}
