using static Salient.Game.Battle.HitTypes;

namespace Salient.Game.Turn;

// How hits land. Each is a sequence of its own, so that several can be in the air at once.
public sealed partial class Player
{
    const int KILL_MORALE_PERCENT = 25;
    const float SPLASH_SHARE = 0.5f;
    const float INNER_BLAST_SHARE = 0.2f;
    const float OUTER_BLAST_SHARE = 0.1f;

    /// <summary>A city's number follows its garrison's, so that the two do not cover each other.</summary>
    const float SECOND_NUMBER_DELAY = 0.5f;

    /// <summary>Hits on their way. The exchange that fired them may be over, but it is not settled until they land.</summary>
    int hitsInFlight;

    /// <summary>No order of the player's runs and no hit is on its way: the battle can be saved as it stands.</summary>
    public bool Settled => !playerActionInProgress && hitsInFlight == 0;

    /// <summary>Sends a hit on its way, as a sequence of its own.</summary>
    void Launch(IEnumerable<Wait> hit) => Run(InFlight(hit));

    IEnumerable<Wait> InFlight(IEnumerable<Wait> hit)
    {
        hitsInFlight++;
        try
        {
            yield return Wait.For(hit);
        }
        finally
        {
            hitsInFlight--;
        }
    }

    public static void SpawnDamageText(Vector3 position, float damage, bool redText) =>
        DamageDisplay.Spawn(position + Vector3.UnitY, $"-{Mathf.FloorToInt(damage)}", redText);

    public static IEnumerable<Wait> DelayedDamageText(Vector3 position, float damage, bool redText, float delay)
    {
        yield return Wait.Seconds(delay);
        SpawnDamageText(position, damage, redText);
    }

    public IEnumerable<Wait> DelayedTroopHit(
        Troop source, Troop troop, float delay, HitType type, float damage, bool redText, float damageMultiplier)
    {
        var tile = troop.currentTile;
        yield return Wait.Seconds(delay);
        if (!Exists(troop))
            yield break;

        SoundAndSplash(source, tile, type, redText, damageMultiplier);
        if (troop.AnimatorOn)
            troop.animator.OnHit(isInstant: false, type);
        ShowDamage(troop, damage, redText);
        AddGuerillaEffect(source, damage);
        GainExperience(source, damage);
        Wound(troop, damage, instant: false);
        if (troop.health > 0)
            yield break;

        ShiftMorale(source, +1, Rng.Rules.Range(0, 100) < KILL_MORALE_PERCENT);
        RemoveIfDestroyed(troop, leavesWreck: true);
        yield return Wait.NextFrame;
        RefreshTroops();
    }

    /// <param name="showDamage">False for the city's share of a hit on its garrison, which was shown already.</param>
    public IEnumerable<Wait> DelayedCityHit(
        Troop source, City city, float delay, HitType type, float damage, bool showDamage, bool redText, float damageMultiplier)
    {
        yield return Wait.Seconds(delay);
        if (showDamage)
        {
            SoundAndSplash(source, city.currentTile, type, redText, damageMultiplier);
            ShowImpact(city, type);
        }

        Wound(city, damage, instant: false);
        GainExperience(source, damage);
        if (city.Capturable())
        {
            city.currentTile.PlaySound("city");
            RefreshTroops();
        }
        ShowCityDamage(city, damage, redText, afterGarrison: !showDamage);
    }

    /// <summary>The blast around a nuclear strike spares nobody, not even the unit that fired it.</summary>
    public IEnumerable<Wait> DelayedNukeAOE(Tile center, float baseDamage, int radius, float delay)
    {
        yield return Wait.Seconds(delay);
        foreach (var tile in TilesAround(center, radius))
        {
            var (troop, city) = (tile.occupiedTroop, StandingCity(tile));
            var distance = TileManager.CalculateTileDistance(center.axialCoords, tile.axialCoords);
            var share = distance == 1 ? INNER_BLAST_SHARE : OUTER_BLAST_SHARE;
            var damage = baseDamage * share / (troop != null && city != null ? CITY_DAMAGE_SPLIT : 1);
            if (city != null)
            {
                Wound(city, damage, instant: false);
                if (city.Capturable())
                    tile.PlaySound("city");
                ShowCityDamage(city, damage, redText: false, afterGarrison: troop != null);
            }
            if (troop != null)
            {
                Wound(troop, damage, instant: false);
                ShowDamage(troop, damage, redText: false);
                RemoveIfDestroyed(troop, leavesWreck: true);
            }
        }
    }

    /// <summary>Rockets that overshoot their target fall on an enemy behind it.</summary>
    public void AddCollateralDamage(Troop source, Tile targetTile, bool showEffect, bool redText, float damageMultiplier)
    {
        if (FindSplashTile(source, targetTile) is not { } tile)
            return;

        var (troop, city) = (tile.occupiedTroop, StandingCity(tile));
        var share = SPLASH_SHARE * damageMultiplier / (troop != null && city != null ? CITY_DAMAGE_SPLIT : 1);
        var troopDamage = troop == null ? 0 : share * Randomize(DamageCalculator.CalculateDamage(source, troop));
        var cityDamage = city == null ? 0 : share * Randomize(DamageCalculator.CalculateCityDamage(source, city));

        if (troop != null)
        {
            Wound(troop, troopDamage, instant: false);
            GainExperience(source, troopDamage);
            if (showEffect)
            {
                if (troop.AnimatorOn)
                    troop.animator.OnHit(isInstant: false, HitType.SmallExplosive);
                ShowDamage(troop, troopDamage, redText);
            }
            RemoveIfDestroyed(troop, leavesWreck: true);
        }

        if (city == null)
            return;

        Wound(city, cityDamage, instant: false);
        GainExperience(source, cityDamage);
        if (!showEffect)
            return;

        if (troop == null)
            ShowImpact(city, HitType.SmallExplosive);
        ShowCityDamage(city, cityDamage, redText, afterGarrison: troop != null);
        if (city.Capturable())
            tile.PlaySound("city");
    }

    /// <summary>The enemy straight behind the target, or else the first one beside that place.</summary>
    static Tile? FindSplashTile(Troop source, Tile target)
    {
        var line = target.Position - Map.NearestCopy(source.Position, target.Position);
        var degrees = (MathF.Atan2(line.Z, line.X) * Mathf.RAD_TO_DEG + 360) % 360;
        var behind = Mathf.RoundToInt((360 - degrees) % 360 / 60) % Hex.SIDES;

        Tile? beside = null;
        foreach (var (tile, direction) in target.neighbors.Zip(target.neighborTypes))
        {
            var holdsEnemy = (tile.assignedCity?.Capturable() == true && !Map.IsAlly(source.country, tile.country))
                || (tile.occupiedTroop is { } troop && !Map.IsAlly(source.country, troop.country));
            if (holdsEnemy && direction == behind)
                return tile;
            if (holdsEnemy && Math.Abs(direction - behind) is 1 or Hex.SIDES - 1)
                beside ??= tile;
        }
        return beside;
    }

    static void ShowImpact(City city, HitType type) => city.Node.Get<IAnimateTroop>()?.OnHit(isInstant: false, type);

    void SoundAndSplash(Troop source, Tile struck, HitType type, bool redText, float damageMultiplier)
    {
        struck.PlaySound((source.isLandingCraft ? HitType.SmallArms : type) switch
        {
            HitType.SmallArms => "rifle_hit",
            HitType.SmallExplosive or HitType.MediumExplosive or HitType.LargeExplosive => "tank_hit",
            HitType.Nuke => "nuke",
            HitType.Strategic => "strategic",
            _ => null,
        });
        if (Splashes(source))
            AddCollateralDamage(source, struck, showEffect: true, redText, damageMultiplier);
    }

    /// <summary>A number rises over a struck unit, unless the fog hides it.</summary>
    static void ShowDamage(Troop troop, float damage, bool redText)
    {
        if (!troop.currentTile.inFog)
            SpawnDamageText(troop.Position, damage, redText);
    }

    void ShowCityDamage(City city, float damage, bool redText, bool afterGarrison)
    {
        if (city.currentTile.inFog)
            return;

        if (afterGarrison)
            Run(DelayedDamageText(city.currentTile.Position, damage, redText, SECOND_NUMBER_DELAY));
        else
            SpawnDamageText(city.currentTile.Position, damage, redText);
    }
}
