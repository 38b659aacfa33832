using System.Text.Json.Serialization;

namespace Salient.Game.Battle;

/// <summary>The medal catalog: the order in which medals are shown, and what each looks like.</summary>
public sealed class MedalsScriptable(List<MedalsScriptable.Medal> medals)
{
    public readonly List<Medal> medals = medals;

    /// <summary>The game's own medals, read when first needed.</summary>
    public static MedalsScriptable Catalog => field ??= new(Foundation.Catalog.Read("medals.json", RosterJson.Reader.Medal));

    public Medal? Find(MedalsManager.MedalType medalType) => medals.Find(medal => medal.medalType == medalType);

    public sealed class Medal : IJsonOnDeserialized
    {
        [JsonRequired]
        [JsonPropertyName("name")]
        public MedalsManager.MedalType medalType;

        [JsonIgnore]
        public Sprite medalIcon = null!;

        public string ribbon = "";
        public List<string> badge = [];

        public string GetName() => MedalsManager.GetMedalName(medalType);

        public string GetDescription() => MedalsManager.GetMedalDescription(medalType);

        void IJsonOnDeserialized.OnDeserialized() => medalIcon = MedalArt.Paint($"{medalType}", ribbon, badge);
    }
}
