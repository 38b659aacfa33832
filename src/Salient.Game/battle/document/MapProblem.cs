using System.Globalization;

namespace Salient.Game.Battle;

/// <summary>
/// Why a map document cannot be read. It is worded without the store, so that the tools can give it too, and put into
/// the player's language only where it is shown.
/// </summary>
public sealed class MapProblem
{
    const string DAMAGED = "This map is damaged or incomplete. Nothing has been changed.";

    readonly string english;
    readonly int[] values;

    /// <summary>Damage is described for the log alone; the player is told only that the map is damaged.</summary>
    readonly bool isDamage;

    MapProblem(string english, int[] values, bool isDamage) => (this.english, this.values, this.isDamage) = (english, values, isDamage);

    /// <summary>A limit that the player can act on, in words whose {0}, {1}... stand for the figures.</summary>
    public static MapProblem Worded(string english, params int[] values) => new(english, values, isDamage: false);

    public static MapProblem Damage(string detail) => new(detail, [], isDamage: true);

    /// <summary>A detail of damage, as the checks write it.</summary>
    public static implicit operator MapProblem?(string? detail) => detail is null ? null : Damage(detail);

    /// <summary>Damage found inside an entry is told with the place of the entry; words for the player need none.</summary>
    public MapProblem In(string place) => isDamage ? Damage($"{place}: {english}") : this;

    /// <summary>In English, for the log and the tools.</summary>
    public override string ToString() => Filled(english);

    /// <summary>In the player's language, for the screen.</summary>
    public string Translated() => isDamage ? Translator.Translate(DAMAGED) : Filled(Translator.Translate(english));

    string Filled(string text) => values.Index().Aggregate(text,
        (filled, value) => filled.Replace($"{{{value.Index}}}", value.Item.ToString(CultureInfo.InvariantCulture)));
}
