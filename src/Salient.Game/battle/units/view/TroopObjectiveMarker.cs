namespace Salient.Game.Battle;

/// <summary>The red glow on the ground under a unit whose death decides the battle.</summary>
sealed class TroopObjectiveMarker(Troop troop) : Component
{
    const int GROUND_ORDER = -20001;
    const float CLEARANCE = 0.03f;

    readonly SpriteRenderer glow = new(BadgeArt.ObjectiveGlow)
    {
        Size = new Vector2(2, 2.31f),
        Color = Color.Red.WithAlpha(0.2f),
        SortingOrder = GROUND_ORDER,
    };

    protected override void OnCreate()
    {
        Node.LocalRotation = Rotations.Euler(90, 0, 0);
        Node.Add(glow);
    }

    protected override void OnFrame()
    {
        float ground = troop.currentTile.IsWater ? UnitModels.SEA_LEVEL : UnitModels.LAND_LEVEL;
        Node.LocalPosition = new Vector3(0, ground + CLEARANCE, 0);
        glow.Color = Color.Red.WithAlpha(0.25f + 0.09f * MathF.Sin(1.42f * Time.Now));
    }
}
