namespace Salient.Game.Presentation;

/// <summary>The buildings of a city's model that grow with its size, and give way to a unit that stands among them.</summary>
public sealed class CityQuarters(MeshRenderer buildings, Func<int, bool, Mesh> meshOf) : Component
{
    public void Show(int tier, bool makeRoom) => buildings.Mesh = meshOf(tier, makeRoom);
}
