namespace Salient.Game.Presentation;

public static class MaterialUtils
{
    /// <summary>Gives every mesh under a node, hidden or not, dissolve materials of its own in the colours it had.</summary>
    public static List<Material> SwapToDissolveMaterials(Node root, Material dissolveTemplate)
    {
        List<Material> copies = [];
        foreach (var renderer in root.GetAll<MeshRenderer>().OrderBy(renderer => renderer is SkinnedMeshRenderer))
        {
            renderer.Materials = [.. renderer.Materials.Select(source => DissolvingTwin(source, dissolveTemplate))];
            copies.AddRange(renderer.Materials);
        }
        return copies;
    }

    // A soft shadow has to stay see-through, or it would turn into a black slab under its wreck.
    static Material DissolvingTwin(Material source, Material template) =>
        new(template.Name, source.BaseColor, source.Shading == Shading.Transparent ? source.Shading : template.Shading)
        {
            Cutoff = template.Cutoff,
        };
}
