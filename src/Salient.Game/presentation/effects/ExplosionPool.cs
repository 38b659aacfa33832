namespace Salient.Game.Presentation;

/// <summary>The scene's keeper of impact effects: it lends them out, and takes them back by itself for the next hit.</summary>
public sealed class ExplosionPool : Component
{
    const float LONGEST_LOAN = 10;
    const int LEAST_GRAPHICS_MEMORY_MB = 700;
    const int LEAST_TEXTURE_SIZE = 1024;
    const int LEAST_PROCESSORS = 6;

    static readonly string[] weakGraphics = ["adreno (tm) 3", "adreno (tm) 5", "adreno (tm) 610", "mali-400", "mali-g52"];

    public static ExplosionPool? instance;

    /// <summary>The first entry of a kind is the one used.</summary>
    public List<ExplosionInfo> explosionPrefabs = [];

    readonly Dictionary<HitTypes.HitType, Queue<Node>> explosionPool = [];

    /// <summary>
    /// A hidden effect without a parent, for the caller to place and show, or null when the scene has none of this kind.
    /// It is taken back after the duration.
    /// </summary>
    public static Node? CheckOutExplosion(HitTypes.HitType hitType, float duration)
    {
        if (hitType == HitTypes.HitType.Nuke)
            UIManager.instance?.UseNuke();

        if (instance?.Take(hitType) is not { } effect)
            return null;

        instance.Run(instance.TakeBack(effect, hitType, Math.Clamp(duration, 0, LONGEST_LOAN)));
        effect.SetParent(null);
        return effect;
    }

    public static bool IsLowSpec()
    {
        var device = Platform.Device;
        return weakGraphics.Any(name => device.GraphicsName.Contains(name, StringComparison.OrdinalIgnoreCase))
            || device.GraphicsMemoryMb < LEAST_GRAPHICS_MEMORY_MB
            || device.MaxTextureSize < LEAST_TEXTURE_SIZE
            || device.GraphicsInterface == "OpenGL ES 2.0"
            || !device.SupportsInstancing
            || device.ProcessorCount < LEAST_PROCESSORS;
    }

    protected override void OnCreate()
    {
        instance = this;
        if (IsLowSpec() && EntryOf(HitTypes.HitType.Nuke) is { } nuke && EntryOf(HitTypes.HitType.LargeExplosive) is { } large)
            nuke.explosionPrefab = large.explosionPrefab;
    }

    // The idle effects hang under this node and go with it.
    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    ExplosionInfo? EntryOf(HitTypes.HitType hitType) => explosionPrefabs.Find(entry => entry.hitType == hitType);

    Queue<Node> IdleEffects(HitTypes.HitType hitType) =>
        explosionPool.TryGetValue(hitType, out var idle) ? idle : explosionPool[hitType] = [];

    Node? Take(HitTypes.HitType hitType)
    {
        if (IdleEffects(hitType).TryDequeue(out var idle))
            return idle;

        if (EntryOf(hitType) is not { } entry)
        {
            Log.Error($"Explosion prefab not found for hit type: {hitType}");
            return null;
        }

        var effect = entry.explosionPrefab();
        effect.SetActive(false);
        return effect;
    }

    IEnumerable<Wait> TakeBack(Node effect, HitTypes.HitType hitType, float seconds)
    {
        yield return Wait.Seconds(seconds);
        if (!effect.IsAlive)
            yield break;

        effect.SetActive(false);
        effect.SetParent(Node);
        IdleEffects(hitType).Enqueue(effect);
    }

    public sealed class ExplosionInfo
    {
        public required Func<Node> explosionPrefab;
        public HitTypes.HitType hitType;
    }
}
