namespace Salient.Game.Presentation;

/// <summary>Dissolves a node with all under it in or out. Fades do not cancel each other.</summary>
public sealed class Fadeable : Component
{
    /// <summary>How much of its brightness a dissolving model keeps, unless its animator says otherwise.</summary>
    public const float USUAL_DARKNESS = 0.8f;

    const float WHOLE = 0;
    const float GONE = 1;

    public Material? dissolveMaterial;

    List<Material>? dissolveMats;

    /// <summary>Adds a fade to a node and swaps its materials at once, for a model that comes and goes more than once.</summary>
    public static Fadeable Prepare(Node node, Material? dissolveMaterial, float darkScale)
    {
        var fadeable = node.Add(new Fadeable { dissolveMaterial = dissolveMaterial });
        fadeable.SwapMats(darkScale);
        return fadeable;
    }

    /// <summary>Swaps and darkens the materials, once; later fades use them as they are.</summary>
    public void SwapMats(float darkScale)
    {
        if (dissolveMaterial == null)
            Log.Error("Fadeable: dissolveMaterial is not set!");
        else
            dissolveMats ??= SwapAndDarken(dissolveMaterial, darkScale);
    }

    public void StartFadeIn(float duration, float delay = 0, float darkScale = USUAL_DARKNESS) =>
        Run(Fade(GONE, WHOLE, duration, delay, darkScale));

    public void StartFadeOut(float duration, float delay = 0, float darkScale = USUAL_DARKNESS, bool doesDestroy = false)
    {
        Run(Fade(WHOLE, GONE, duration, delay, darkScale));
        if (doesDestroy)
            Node.Destroy(duration + delay);
    }

    protected override Component CopyFor(Func<Node, Node> twinOf) => new Fadeable { dissolveMaterial = dissolveMaterial };

    IEnumerable<Wait> Fade(float from, float to, float duration, float delay, float darkScale)
    {
        if ((dissolveMats ?? (dissolveMaterial == null ? null : SwapAndDarken(dissolveMaterial, darkScale))) is not { } materials)
            yield break;

        if (delay > 0)
            yield return Wait.Seconds(delay);

        yield return Wait.For(Motions.Toward(duration, t => SetCutoff(materials, Mathf.Lerp(from, to, t))));
        SetCutoff(materials, to);
    }

    List<Material> SwapAndDarken(Material template, float darkScale)
    {
        var materials = MaterialUtils.SwapToDissolveMaterials(Node, template);
        foreach (var material in materials)
            material.BaseColor *= darkScale;
        return materials;
    }

    static void SetCutoff(List<Material> materials, float cutoff)
    {
        foreach (var material in materials)
            material.Cutoff = cutoff;
    }
}
