namespace Salient.Game.Presentation;

/// <summary>Spins a part, such as a windmill's sails, from a random starting angle.</summary>
public sealed class FanScript : Component
{
    public Node? fan;

    /// <summary>Degrees a second.</summary>
    public float rotationSpeed = 100;

    /// <summary>The share of the spin about each of the part's own axes.</summary>
    public Vector3 rotation = Vector3.UnitY;

    protected override void OnStart() => fan?.Rotate(rotation * Rng.Effects.Range(0f, 180f));

    protected override void OnFrame() => fan?.Rotate(rotation * rotationSpeed * Time.Delta);
}
