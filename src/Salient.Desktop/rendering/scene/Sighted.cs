namespace Salient.Desktop;

/// <summary>What one view has to draw.</summary>
sealed class Sighted
{
    public List<MeshSlot> Meshes { get; } = [];
    public List<SpriteSlot> Sprites { get; } = [];
    public List<ParticleRenderer> Particles { get; } = [];

    public void Clear()
    {
        Meshes.Clear();
        Sprites.Clear();
        Particles.Clear();
    }

    /// <summary>Adds what is switched on under a node, whether or not that node itself is shown.</summary>
    public void AddHierarchy(Node node)
    {
        foreach (var component in node.Components)
        {
            if (component is ParticleRenderer { Enabled: true } particles)
                Particles.Add(particles);
            else if (component is Drawable { Enabled: true } drawable && Slot.Of(drawable) is { Shows: true } slot)
                slot.AddTo(this);
        }

        foreach (var child in node.Children.Where(child => child.Active))
            AddHierarchy(child);
    }
}
