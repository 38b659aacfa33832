/*
 * Draws a single contact sheet of the unit models that carry a TroopAnimator, building each model
 * once to test it and again through the factory that Posed hands to the sheet.
 */
namespace Salient.Tools;

/// <summary>Every squad in the uniform of each faction.</summary>
sealed class InfantryPage : GalleryPage
{
    static readonly string[] factions = ["usa", "ger", "sov", "eng", "jpn", "fra"];

    public override void Draw(Studio studio)
    {
        var squads = UnitModels.Keys.Where(IsSquad).ToList();
        // The first squad leads in the five factions after "usa", filling a row of five; the full
        // list follows with factions cycling, so that squad returns in "usa".
        var cast = factions.Skip(1).Select(faction => (Key: squads[0], Faction: faction))
            .Concat(squads.Select((key, i) => (Key: key, Faction: factions[i % factions.Length])));
        studio.ContactSheet(null, cast.Select(squad => ($"{squad.Key} {squad.Faction}", Posed(squad.Key, squad.Faction))),
            columns: 5, cell: 340, span: 2.1f, pitch: 42);
    }

    static bool IsSquad(string key)
    {
        var model = UnitModels.Create(key, "");
        // The probe is only needed for the test, so it must not stay behind in the scene.
        model.DestroyNow();
        return model.Get<TroopAnimator>() != null;
    }

    static Func<Node> Posed(string key, string faction) => () =>
    {
        var model = UnitModels.Create(key, faction);
        model.Rotation = Rotations.Yaw(125);
        model.Find("Formation")!.LocalPosition = new Vector3(0, -0.3f, 0);
        return model;
    };
}
