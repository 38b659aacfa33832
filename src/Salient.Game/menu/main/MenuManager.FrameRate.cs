namespace Salient.Game.Menu;

// How fast and how finely both scenes are drawn.
public sealed partial class MenuManager
{
    const int MENU_FRAME_RATE = 45;

    static readonly FramePolicy[] policyByQuality =
    [
        new(FrameRate: 50, Scale: 0.42f, BigMapFrameRate: 35, BigMapScale: 0.32f, Reduction: 0.75f),
        new(FrameRate: 60, Scale: 0.55f, BigMapFrameRate: 45, BigMapScale: 0.42f, Reduction: 0.75f),
        new(FrameRate: 90, Scale: 0.70f, BigMapFrameRate: 60, BigMapScale: 0.55f, Reduction: 0.8f),
    ];

    static readonly FramePolicy finestPolicy = new(FrameRate: 120, Scale: 1, BigMapFrameRate: 90, BigMapScale: 1, Reduction: 1);

    /// <param name="isWorldMap">The map is big. That counts only on a handheld device, or in development.</param>
    /// <param name="reduceRes">The player is only watching, so a big map may be drawn coarser still.</param>
    public static void SetFrameRate(int quality, bool isWorldMap, bool reduceRes)
    {
        bool economise = isWorldMap
            && (Platform.Device.IsHandheld || GameSettings.Current.IsDevelopment)
            && PersistentDict.GetInt(Keys.NO_FRAME_OPTIMIZE) != 1;
        FramePolicy policy = policyByQuality.ElementAtOrDefault(quality) ?? finestPolicy;

        Display.TargetFrameRate = economise ? policy.BigMapFrameRate : policy.FrameRate;
        Display.RenderScale = economise ? policy.BigMapScale : policy.Scale;
        if (economise && reduceRes)
            Display.RenderScale *= policy.Reduction;
        if (instance != null)
            Display.TargetFrameRate = MENU_FRAME_RATE;
    }

    sealed record FramePolicy(int FrameRate, float Scale, int BigMapFrameRate, float BigMapScale, float Reduction);
}
