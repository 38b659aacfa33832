namespace Salient.Engine;

/// <summary>Pixels along each edge of the screen that a notch or a rounded corner may hide.</summary>
public readonly record struct SafeInsets(float Left, float Right, float Bottom, float Top);

/// <summary>What the game may know of the machine. The defaults describe an ordinary desktop.</summary>
public sealed record DeviceFacts
{
    public string Model { get; init; } = "Desktop";
    public bool IsHandheld { get; init; }
    public string GraphicsName { get; init; } = "None";
    public string GraphicsInterface { get; init; } = "OpenGL 3.3";
    public int GraphicsMemoryMb { get; init; } = 2048;
    public int MaxTextureSize { get; init; } = 8192;
    public bool SupportsInstancing { get; init; } = true;
    public int ProcessorCount { get; init; } = 8;
    public int SystemMemoryMb { get; init; } = 8192;

    /// <summary>The two-letter code of the system's language.</summary>
    public string Language { get; init; } = "en";

    /// <summary>Dots per inch; 0 when unknown.</summary>
    public float Dpi { get; init; }

    public SafeInsets SafeInsets { get; init; }
}
