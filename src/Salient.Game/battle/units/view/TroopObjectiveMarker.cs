namespace Salient.Game.Battle;

/// <summary>The red glow on the ground under a unit whose death decides the battle.</summary>
sealed class TroopObjectiveMarker(Troop troop) : Component
{
    readonly SpriteRenderer glow = new(BadgeArt.ObjectiveGlow)
    {
        Size = new Vector2(2, 2.31f),
        Color = Color.Red.WithAlpha(0.2f),
        SortingOrder = GroundMarks.OBJECTIVE_ORDER,
    };

    protected override void OnCreate()
    {
        Node.LocalRotation = GroundMarks.Flat;
        Node.Add(glow);
    }

    protected override void OnFrame()
    {
        Node.LocalPosition = new Vector3(0, GroundMarks.LevelOf(troop.currentTile), 0);
        glow.Color = Color.Red.WithAlpha(0.25f + 0.09f * MathF.Sin(1.42f * Time.Now));
    }
}
