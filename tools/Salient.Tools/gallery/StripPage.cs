/*
 * Films actions as rows of eight stills on simulated time and saves the rows as sheets. Draw sets
 * the studio, the frame length and the hit effects before it calls Film, where a subclass spawns
 * units, films strips and prints them. The strips gather in one shared list until Print saves and
 * empties it.
 */
namespace Salient.Tools;

/// <summary>A page of film strips: each row shows one action at several moments.</summary>
abstract class StripPage : GalleryPage
{
    const int WIDTH = 240;
    const int HEIGHT = 200;
    const int FRAMES = 8;

    readonly List<Sprite> frames = [];

    protected Studio Studio { get; private set; } = null!;

    public sealed override void Draw(Studio studio)
    {
        Studio = studio;
        studio.Host.FrameSeconds = 1f / 60;
        HitEffects.AddPool();
        Film();
    }

    protected abstract void Film();

    /// <summary>Adds a row of frames, evenly spread over the next seconds.</summary>
    protected void Strip(string label, float seconds)
    {
        // Counts from 1 because time moves before each still: 0.8 seconds gives captions 0.10 to
        // 0.80.
        for (var frame = 1; frame <= FRAMES; frame++)
        {
            Studio.Host.StepSeconds(seconds / FRAMES);
            frames.Add(Studio.Still($"{label} {seconds * frame / FRAMES:0.00}", WIDTH, HEIGHT));
        }
    }

    protected void Print(string? name)
    {
        Studio.SpriteSheet(name, frames, FRAMES, WIDTH, HEIGHT);
        frames.Clear();
    }

    protected IAnimateTroop Spawn(string key, string faction = "ger")
    {
        var animator = UnitModels.Create(key, faction).Get<IAnimateTroop>()!;
        animator.SetYAnchorRotation(90);
        Studio.Host.Step(2);
        return animator;
    }
}
