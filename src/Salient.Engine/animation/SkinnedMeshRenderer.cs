namespace Salient.Engine;

/// <summary>
/// Shows a skin in the pose of its bones, which hang somewhere under this node's parent. Until a bone moves it shows the
/// shared mesh of the resting figure, so a crowd that stands still costs no more than static models do.
/// </summary>
public sealed class SkinnedMeshRenderer(Skin skin, Node[] bones, params Material[] materials)
    : MeshRenderer(skin.Source, materials)
{
    readonly Matrix4x4[] places = [.. skin.RestPlaces];

    public Mesh SourceMesh => skin.Source;

    /// <summary>Where a bone lies within one of its ancestors.</summary>
    public static Matrix4x4 PlaceOf(Node bone, Node? ancestor)
    {
        var place = Matrix4x4.Identity;
        for (var node = bone; node != null && node != ancestor; node = node.Parent)
        {
            place *= Matrix4x4.CreateScale(node.LocalScale) * Matrix4x4.CreateFromQuaternion(node.LocalRotation);
            place.Translation += node.LocalPosition;
        }
        return place;
    }

    /// <summary>A static mesh of the present pose.</summary>
    /// <param name="applyScale">Whether this node's own scale goes into the mesh.</param>
    public Mesh Bake(string name, bool applyScale)
    {
        var scale = Matrix4x4.CreateScale(applyScale ? Node.LocalScale : Vector3.One);
        return skin.Assemble(name, [.. bones.Select(bone => PlaceOf(bone, Node.Parent) * scale)]);
    }

    protected internal override void OnFrame()
    {
        if (!FollowBones())
            return;

        if (Mesh == skin.Source)
            Mesh = skin.Borrow();
        skin.Deform(Mesh.Vertices, places);
        Mesh.VerticesChanged();
        MarkChanged();
    }

    protected override void OnDestroy()
    {
        if (Mesh != skin.Source)
            skin.GiveBack(Mesh);
    }

    protected internal override Component CopyFor(Func<Node, Node> twinOf) =>
        new SkinnedMeshRenderer(skin, [.. bones.Select(twinOf)], [.. Materials]);

    /// <summary>Notes where the bones are, and tells whether any has moved.</summary>
    bool FollowBones()
    {
        var moved = false;
        for (var i = 0; i < bones.Length; i++)
        {
            var place = PlaceOf(bones[i], Node.Parent);
            moved |= place != places[i];
            places[i] = place;
        }
        return moved;
    }
}
