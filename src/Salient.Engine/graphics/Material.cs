namespace Salient.Engine;

public enum Shading
{
    /// <summary>Opaque, in the light of sun and sky.</summary>
    Lit,

    /// <summary>Opaque, in its own colour.</summary>
    Unlit,

    /// <summary>Opaque, with a moving shimmer.</summary>
    Water,

    /// <summary>Unlit and blended by its alpha, after everything opaque; casts no shadow.</summary>
    Transparent,
}

/// <summary>How a surface is drawn. Colour and cutoff travel with each instance, so a material of its own costs a node nothing.</summary>
public sealed class Material(string name, Color baseColor, Shading shading = Shading.Lit)
{
    /// <summary>Lit white: shows a mesh in the colours of its vertices.</summary>
    public static readonly Material Painted = new("Painted", Color.White);

    public string Name { get; } = name;
    public Shading Shading { get; } = shading;
    public Color BaseColor { get; set; } = baseColor;

    /// <summary>How far the surface has dissolved: 0 is whole, 1 is gone.</summary>
    public float Cutoff { get; set; }

    public Material Copy(string? copyName = null) => new(copyName ?? Name, BaseColor, Shading) { Cutoff = Cutoff };
}
