namespace Salient.Game.Turn;

/// <summary>What the player pays for something built during a battle.</summary>
public readonly record struct Price(int Money, int Industry, int Tech)
{
    public bool IsAffordable => GameManager.instance.PlayerCanAfford(Money, Industry, Tech, 0);

    public void Pay() => GameManager.instance.PlayerSpendResources(Money, Industry, Tech, 0);
}
