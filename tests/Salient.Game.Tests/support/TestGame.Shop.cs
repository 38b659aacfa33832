namespace Salient.Game.Tests;

public sealed partial class TestGame
{
    public ShopManager Shop => ShopManager.instance!;

    public PremiumShopManager Store => PremiumShopManager.instance!;

    public (int Gold, int Silver, int Xp) Purse
    {
        get => (PersistentDict.GetInt(Keys.GOLD), PersistentDict.GetInt(Keys.SILVER), PersistentDict.GetInt(Keys.XP));
        set => ShopManager.PlayerAddResources(
            value.Gold - Purse.Gold, value.Silver - Purse.Silver, value.Xp - Purse.Xp, saveNow: true);
    }

    /// <summary>Starts the menu and clicks its way into the shop, and on through any tabs.</summary>
    public TestGame OpenShop(params string[] tabs)
    {
        PersistentDict.SetInt(Keys.TUTORIAL_POPUP, 1);
        return Load(GameScenes.MENU).ClickThrough([Translator.Translate("Shop"), .. tabs]);
    }

    /// <summary>Clicks one control after another, giving each dialog the time to settle.</summary>
    public TestGame ClickThrough(params string[] textsOrNames)
    {
        foreach (string each in textsOrNames)
        {
            Host.Click(each);
            Host.StepSeconds(0.2f);
        }
        return this;
    }
}
