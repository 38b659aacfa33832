namespace Salient.Game.Battle;

public sealed partial class Troop
{
    /// <summary>The most that one paid healing restores, as a share of the maximum.</summary>
    const float HEALING_SHARE = 0.25f;

    const float EXPERIENCE_ABILITY_GAIN = 0.2f;

    /// <summary>The experience needed for the veterancy levels 1 to 5.</summary>
    public static readonly IReadOnlyList<int> XPThresholds = [200, 500, 900, 1600, 2500];

    /// <summary>At 0 or below the unit is dead, and whoever dealt the damage removes it.</summary>
    public float health;

    /// <summary>Destroyed and out of the battle, though its node may last a little longer.</summary>
    public bool fallen;

    public float xp;
    public int xpLevel;

    public float HealthFraction => health / GetMaxHealth();

    public float GetMaxHealth() => troopType.GetMaxHealth(country, stackSize, commander, GetLevel(), xpLevel);

    /// <summary>Call after changing <see cref="health"/>.</summary>
    /// <param name="instant">The bar jumps instead of draining.</param>
    public void HealthChanged(bool instant = false)
    {
        float maximum = GetMaxHealth();
        health = MathF.Min(health, maximum);
        View.ShowHealth(health / maximum, instant);
        if (health <= 0)
            AnnounceDeath();
    }

    public void AddHealth(float amount)
    {
        if (amount <= 0)
            return;

        health += amount;
        HealthChanged(true);
    }

    public (bool Affordable, int Money, int Industry, int Tech) CanAffordHealing()
    {
        if (health >= GetMaxHealth())
            return (false, 0, 0, 0);

        var (money, industry, tech) = PriceOfHealing(HealingShare());
        return (GameManager.instance.CanAfford(country, money, industry, tech, 0), money, industry, tech);
    }

    /// <summary>Heals and charges the country, whether or not it can afford it.</summary>
    public void Heal()
    {
        if (health >= GetMaxHealth())
            return;

        float share = HealingShare();
        var (money, industry, tech) = PriceOfHealing(share);
        GameManager.instance.SpendResources(country, money, industry, tech, 0);
        AddHealth(share * GetMaxHealth());
        if (IsPlayers)
            UIManager.instance.PlayerResourcesChanged();
    }

    public void AddXP(float xp)
    {
        this.xp += xp * (1 + EXPERIENCE_ABILITY_GAIN * AbilityStrength(CommanderAbility.AbilityEnum.Experience));
        XPChanged();
    }

    /// <summary>Call after changing <see cref="xp"/>.</summary>
    public void XPChanged()
    {
        float fraction = HealthFraction;
        xpLevel = 0;
        while (xpLevel < XPThresholds.Count && xp >= XPThresholds[xpLevel])
            xpLevel++;
        View.Badge.ShowVeterancy(xpLevel);
        RestoreHealthFraction(fraction);
    }

    /// <summary>Raises the veterancy by whole levels, to the very start of the new one.</summary>
    public void LevelUp(int levels)
    {
        if (levels < 1)
            return;

        xp = XPThresholds[Math.Min(xpLevel + levels, XPThresholds.Count) - 1];
        XPChanged();
    }

    void RestoreHealthFraction(float fraction)
    {
        health = fraction * GetMaxHealth();
        HealthChanged(true);
    }

    float HealingShare() => health > (1 - HEALING_SHARE) * GetMaxHealth() ? 1 - HealthFraction : HEALING_SHARE;

    (int Money, int Industry, int Tech) PriceOfHealing(float share)
    {
        var cost = troopType.GetCost(country);
        return (Part(cost.moneyCost), Part(cost.industryCost), Part(cost.techCost));

        int Part(int price) => Mathf.CeilToInt(share * (price * stackSize));
    }

    void AnnounceDeath()
    {
        bool collapses = isLandingCraft
            || troopType.troopCategory is TroopScriptable.TroopCategory.Forts or TroopScriptable.TroopCategory.Navy;
        if (collapses && !Player.instance.fastForwarded)
            currentTile.PlaySound("city");

        if (!isObjective || GameManager.instance.isMapEditor)
            return;

        if (TileManager.instance.IsPlayerAlly(country))
            Player.instance.SetDefeat();
        else
            Player.instance.CheckVictoryConditions();
    }
}
