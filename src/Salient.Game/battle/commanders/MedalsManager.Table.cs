/*
 * Defines the medals and what each does for a commander's abilities. The rest of MedalsManager
 * works from the table of awards: GetMedalName takes the name, while ModifyAbility and the
 * descriptions take the buffs through BuffsOf. A new medal needs a value in the enum and a row in
 * the table; without the row it is called "Unknown Medal", raises nothing and logs a warning when
 * its buffs are asked for. To have an icon it must also be in the medal catalog.
 */
using static Salient.Game.Battle.CommanderAbility.AbilityEnum;
using Buff = (Salient.Game.Battle.CommanderAbility.AbilityEnum Ability, int Percentage);

namespace Salient.Game.Battle;

public sealed partial class MedalsManager
{
    /// <summary>
    /// Stored by number on commanders and by name in the keys of ownership, so neither order nor spelling may change.
    /// </summary>
    public enum MedalType
    {
        Distinguised_Service_Cross,
        Iron_Cross,
        Grand_Cross_of_the_Iron_Cross,
        Hero_of_the_Soviet_Union,
        Hero_of_Socialist_Labor,
        Legion_of_Honour,
        Kelvaring_Cross,
        Medal_of_Honor,
        Order_of_August_First,
        Order_of_Blue_Sky_and_White_Sun,
        Order_of_Morrowan,
        Order_of_Orlevane,
        Order_of_the_Golden_Kite,
        Order_of_the_Partisan_Star,
        Order_of_the_Patriotic_War,
        Order_of_Victory,
        /// <summary>
        /// The identifier serves storage and the name in the table serves display, so the two may
        /// differ, as the accent in "Pour le Mérite" shows.
        /// </summary>
        Pour_le_Merite,
        Silver_Star,
        Aldercrest_Cross,
        /// <summary>
        /// New medals belong after this one. Inserted before Silver_Star, a medal would take its
        /// number 17, and commanders stored with 17 would wear the wrong one.
        /// </summary>
        War_Merit_Cross,
    }

    /// <summary>
    /// Percentages for the same ability add up across medals. Order_of_Victory and Medal_of_Honor
    /// together raise InfantryExpert by 75 + 50, a factor of 2.25: at level 1 the strength goes
    /// from 2 to 4.5, and the attack bonus from 10% to 22.5%.
    /// </summary>
    static readonly Dictionary<MedalType, (string Name, Buff[] Buffs)> awards = new()
    {
        [MedalType.Distinguised_Service_Cross] = ("Distinguished Service Cross", [(InfantryExpert, 50), (TankExpert, 50)]),
        [MedalType.Iron_Cross] = ("Iron Cross", [(Blitzkrieg, 50), (Plains, 50)]),
        [MedalType.Grand_Cross_of_the_Iron_Cross] = ("Grand Cross of the Iron Cross", [(TankAce, 50), (AirAce, 50)]),
        [MedalType.Hero_of_the_Soviet_Union] =
            ("Hero of the Soviet Union", [(ArtilleryAce, 50), (Raid, 50), (Inspiration, 50)]),
        [MedalType.Hero_of_Socialist_Labor] =
            ("Hero of Socialist Labor", [(Industrialist, 50), (Experience, 50), (Inspiration, 50)]),
        [MedalType.Legion_of_Honour] = ("Legion of Honour", [(CamoflageExpert, 50), (LastStand, 50)]),
        [MedalType.Kelvaring_Cross] = ("Kelvaring Cross", [(InfantryAce, 50), (Raid, 50), (Ambush, 100)]),
        [MedalType.Medal_of_Honor] = ("Medal of Honor", [(InfantryExpert, 50), (NavyExpert, 50), (Ambush, 50)]),
        [MedalType.Order_of_August_First] = ("Order of August First", [(GuerillaExpert, 75), (Siege, 50)]),
        [MedalType.Order_of_Blue_Sky_and_White_Sun] = ("Order of Blue Sky and White Sun", [(Urban, 50), (Sabotage, 50)]),
        [MedalType.Order_of_Morrowan] = ("Order of Morrowan", [(Inspiration, 100), (InfantryAce, 50), (ArtilleryAce, 50)]),
        [MedalType.Order_of_Orlevane] = ("Order of Orlevane", [(Raid, 50), (Ambush, 75), (LastStand, 50)]),
        [MedalType.Order_of_the_Golden_Kite] = ("Order of the Golden Kite", [(Forest, 75), (LastStand, 75)]),
        [MedalType.Order_of_the_Partisan_Star] =
            ("Order of the Partisan Star", [(Raid, 75), (GuerillaExpert, 75), (Ambush, 50)]),
        [MedalType.Order_of_the_Patriotic_War] = ("Order of the Patriotic War", [(TankExpert, 50), (ArtilleryExpert, 50)]),
        [MedalType.Order_of_Victory] = ("Order of Victory", [(InfantryExpert, 75), (AirExpert, 75)]),
        [MedalType.Pour_le_Merite] = ("Pour le Mérite", [(Desert, 100), (Urban, 100), (LastStand, 50)]),
        [MedalType.Silver_Star] = ("Silver Star", [(Logistics, 50), (Sabotage, 50)]),
        [MedalType.Aldercrest_Cross] = ("Aldercrest Cross", [(NavyAce, 75), (AirAce, 75)]),
        [MedalType.War_Merit_Cross] = ("War Merit Cross", [(TankExpert, 50), (AirExpert, 50)]),
    };
}
