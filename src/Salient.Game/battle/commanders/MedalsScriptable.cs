namespace Salient.Game.Battle;

/// <summary>The medal catalog: the order in which medals are shown, and what each looks like.</summary>
public sealed class MedalsScriptable(List<MedalsScriptable.Medal> medals)
{
    public readonly List<Medal> medals = medals;

    /// <summary>The game's own medals, read when first needed.</summary>
    public static MedalsScriptable Catalog =>
        field ??= new(Foundation.Catalog.Build("medals.json", RosterJson.Reader.MedalEntry, entry => entry.Build()));

    public Medal? Find(MedalsManager.MedalType medalType) => medals.Find(medal => medal.medalType == medalType);

    public sealed record Medal(MedalsManager.MedalType medalType, Sprite medalIcon)
    {
        public string GetName() => MedalsManager.GetMedalName(medalType);

        public string GetDescription() => MedalsManager.GetMedalDescription(medalType);
    }
}
