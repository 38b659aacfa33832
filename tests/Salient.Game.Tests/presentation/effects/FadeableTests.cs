/*
 * Checks that a model is darkened and dissolved through material copies of its own, so the shared
 * paint and other models keep their look. Prepare and SwapMats set up the copies, and StartFadeOut
 * then runs on a copied node as a wreck would. The colours are chosen so that each darkening step
 * can be read off the result.
 */
namespace Salient.Game.Tests;

public sealed class FadeableTests : IDisposable
{
    readonly TestGame game = new();
    readonly Material paint = new("Paint", new Color(1, 0.5f, 0.5f));
    readonly MeshRenderer hull;

    public FadeableTests() => hull = new Node("Hull").Add(new MeshRenderer(new MeshBuilder().Box(1, 1, 1).Build(), paint));

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_model_is_darkened_once_in_materials_of_its_own_and_its_copy_fades_alone()
    {
        // Both calls get 0.8, yet the colour is scaled once: red becomes 0.8, not 0.64.
        Fadeable.Prepare(hull.Node, Dissolve.Material, 0.8f).SwapMats(0.8f);
        var wreck = hull.Node.Copy();
        wreck.Get<Fadeable>()!.StartFadeOut(2, delay: 1, darkScale: 0.5f, doesDestroy: true);
        wreck.Add(new SinkingDestruction()).StartSinkingDestruction(1, 0);
        game.Host.StepSeconds(2);

        var fading = wreck.Get<MeshRenderer>()!.Materials[0];
        // At two seconds the fade, two seconds long after a delay of one, is half done, so the
        // cutoff is near 0.5. The darkening has already been applied: 0.8 * 0.5 = 0.4.
        Assert.Equal(new Color(0.4f, 0.2f, 0.2f, 0.4f), fading.BaseColor);
        Assert.Equal(0.5f, fading.Cutoff, 0.05f);
        Assert.Equal(-0.2f, wreck.Position.Y, 0.01f);
        Assert.Equal((new Color(0.8f, 0.4f, 0.4f, 0.8f), 0), (hull.Materials[0].BaseColor, hull.Materials[0].Cutoff));
        // The shared paint must keep its full red.
        Assert.Equal(1, paint.BaseColor.R);

        game.Host.StepSeconds(1.1f);
        // The fade ends at 1 + 2 = 3 seconds, and doesDestroy then removes the wreck.
        Assert.False(wreck.IsAlive);
    }

    [Fact]
    public void Without_a_dissolve_material_nothing_fades()
    {
        Fadeable.Prepare(hull.Node, dissolveMaterial: null, 0.8f).StartFadeOut(0);

        // The renderer still holds the very same paint, as no copy was made.
        Assert.Equal((paint, 0), (hull.Materials[0], paint.Cutoff));
        game.ExpectError("Fadeable: dissolveMaterial is not set!");
    }
}
