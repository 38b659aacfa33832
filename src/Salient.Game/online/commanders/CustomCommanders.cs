/*
 * Adds the commander's stats and abilities to the picture, name and paid upload that DesignCreator
 * provides. The steppers and choosers hold the design while it is edited; a CustomCommanderData is
 * made from them only when TryUpload calls UploadRequest. Each change of an ability also runs
 * DropdownUpdated, which keeps the five choices distinct.
 */
namespace Salient.Game.Online;

/// <summary>The creator of commanders.</summary>
public sealed partial class CustomCommanders : DesignCreator
{
    public const int SILVER_COST = 150;

    const int PORTRAIT_WIDTH = 256, PORTRAIT_HEIGHT = 384;

    public readonly StatStepper hp = new(StatScale.Health), atk = new(StatScale.Attack);
    public readonly StatStepper def = new(StatScale.Defense), mvt = new(StatScale.Movement);
    /// <summary>
    /// The position decides the slot: abilities[0] is uploaded as abl1 and lvl1, abilities[4] as
    /// abl5 and lvl5.
    /// </summary>
    public readonly AbilityChooser[] abilities = [new(), new(), new(), new(), new()];

    /// <summary>
    /// With this zoom the 256 by 384 portrait is previewed at 224 by 336 points, plus 4 each way
    /// for the frame.
    /// </summary>
    public CustomCommanders()
        : base(Kit.Title("Create a Commander"), SILVER_COST, (PORTRAIT_WIDTH, PORTRAIT_HEIGHT), zoom: 0.875f, Portraits.Nobody)
    {
        foreach (AbilityChooser chooser in abilities)
            chooser.Ability.Changed += _ => DropdownUpdated();

        StatStepper[] stats = [hp, atk, def, mvt];
        Row desk = new Row(
            Kit.Panel(picture),
            Kit.Panel([Kit.Section("Name"), nameInput, Kit.Spacer(), Kit.Section("Stats"), .. stats]).Growing(),
            Kit.Panel([Kit.Section("Abilities"), .. abilities]).Growing()).Spaced(16);
        Row foot = new Row(status.Aligned(Align.End).Growing(), uploadButton.Wide(300)).Spaced(Theme.MARGIN);
        page.Body.Packed(Align.Center).Add(desk, foot);
    }

    protected override string FailureMessage => "Commander upload failed: ";

    protected override ServiceRequest UploadRequest(string name, string base64Png)
    {
        var design = new CustomCommanderData { user_uid = AccountManagement.GetUID(), commander_name = name, data = base64Png };
        (design.hp, design.atk, design.def, design.mvt) = (hp.Points, atk.Points, def.Points, mvt.Points);
        (design.abl1, design.lvl1) = Slot(0);
        (design.abl2, design.lvl2) = Slot(1);
        (design.abl3, design.lvl3) = Slot(2);
        (design.abl4, design.lvl4) = Slot(3);
        (design.abl5, design.lvl5) = Slot(4);
        return ServiceRequest.PostJson(WebService.FlagsAndCommanders.At("/upload_commander"), design);

        (int Ability, int Level) Slot(int index) => (abilities[index].Number, abilities[index].Level.Value);
    }

    /// <summary>An ability that is chosen twice stays with the earlier chooser.</summary>
    void DropdownUpdated()
    {
        // Position decides, not the time of choosing: options 3, 0, 3, 0, 5 become 3, 0, 0, 0, 5.
        // A repeated 0 is merely set to 0 again, so several choosers may stay empty.
        HashSet<int> taken = [];
        foreach (AbilityChooser chooser in abilities.Where(chooser => !taken.Add(chooser.Ability.Value)))
            chooser.Ability.Value = 0;
    }
}
