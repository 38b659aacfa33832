namespace Salient.Engine;

/// <summary>Shows a mesh, each submesh in the material of the same index, or in the last when there are fewer.</summary>
public class MeshRenderer(Mesh mesh, params Material[] materials) : Drawable
{
    public Mesh Mesh
    {
        get;
        set => Change(ref field, value);
    } = mesh;

    public Material[] Materials
    {
        get;
        set => Change(ref field, value);
    } = materials.Length > 0 ? materials : [Material.Painted];

    public Material MaterialOf(int submesh) => Materials[Math.Min(submesh, Materials.Length - 1)];

    protected internal override Component? CopyFor(Func<Node, Node> twinOf) => new MeshRenderer(Mesh, [.. Materials]);
}
