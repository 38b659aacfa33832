namespace Salient.Game.Art;

/// <summary>
/// The drawing of a vehicle, ship or fort: a hull and the turrets on it, each with its guns. It is drawn once for each
/// faction, standing on y = 0 and facing +z; every model made from it shares its meshes.
/// </summary>
sealed class Blueprint
{
    readonly Livery livery;

    /// <summary>A land model, with the size of the ground it shades.</summary>
    public Blueprint(Livery livery, float width, float length)
    {
        this.livery = livery;
        Footprint = new Vector2(width, length);
        Hull = new Section(livery, Vector3.Zero, heading: 0);
    }

    public Section Hull { get; }

    public List<Section> Turrets { get; } = [];

    public Vector2 Footprint { get; }

    /// <summary>The foam about a ship's waterline; a model that has it floats.</summary>
    public Mesh? Wake { get; init; }

    /// <summary>Where a train's smoke comes out.</summary>
    public List<Vector3> Chimneys { get; } = [];

    public Section Turret(float y, float z, float x = 0, float heading = 0)
    {
        Turrets.Add(new Section(livery, new Vector3(x, y, z), heading));
        return Turrets[^1];
    }
}
