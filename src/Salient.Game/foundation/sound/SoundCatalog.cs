using System.Text.Json.Serialization;

namespace Salient.Game.Foundation;

/// <summary>The effects and songs that ship with the game. An entry's name is also the name of its file.</summary>
public static partial class SoundCatalog
{
    static readonly Json json = new(Catalog.NewOptions());

    public static IReadOnlyList<SoundManager.AudioType> Effects =>
        field ??= Catalog.Read("sounds.json", json.AudioType, effect => Missing(effect.Clip));

    public static IReadOnlyList<SoundManager.SongEntry> Songs =>
        field ??= Catalog.Read("songs.json", json.SongEntry, entry => Missing(entry.Song));

    static string? Missing(AudioClip clip) => File.Exists(clip.Path) ? null : $"{clip.Path} is missing.";

    [JsonSerializable(typeof(SoundManager.AudioType))]
    [JsonSerializable(typeof(SoundManager.SongEntry))]
    sealed partial class Json : JsonSerializerContext;
}
