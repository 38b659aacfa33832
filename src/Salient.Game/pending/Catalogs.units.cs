/*
 * Answers questions about commanders and medals with fixed neutral values, and declares the sprite
 * fields for abilities and icons, which hold null until something assigns them.
 */
namespace Salient.Game.Battle
{
    public sealed partial class Commander
    {
        public int GetAttack() => 0;
        public int GetDefense() => 0;
        public int GetHealth() => 0;
        public Sprite? GetPortrait() => null;
        /// <summary>
        /// Each call builds a new empty list, so what a caller adds to it never reaches the
        /// commander.
        /// </summary>
        public List<CommanderAbility> GetAbilities() => [];
    }

    public sealed partial class CommanderAbility
    {
        public AbilityEnum abilityType;
        public int level;
        public enum AbilityEnum { Siege, Ambush, CamoflageExpert, LastStand, Experience }
    }

    public sealed partial class CommanderManager
    {
        public Sprite rocketAbility = null!, airdropAbility = null!, airDroppableAbility = null!, warheadAbility = null!;
        public Sprite aoeAAAbility = null!, trainMovementAbility = null!, supplyAbility = null!, fortressAbility = null!;
    }

    public sealed partial class MedalsManager
    {
        /// <summary>
        /// The value comes back as it went in, whatever the type and medals: 1.5 stays 1.5.
        /// </summary>
        public static float ModifyAbility(CommanderAbility.AbilityEnum type, float value, List<MedalType> medals) => value;
    }
}

namespace Salient.Game.Art
{
    public static partial class Icons
    {
        public static Sprite LowMorale1 = null!, LowMorale2 = null!, LowMorale3 = null!, HighMorale1 = null!, HighMorale2 = null!;
        public static Sprite NoFuel = null!, Lock = null!;
        /// <summary>
        /// Both arrays have their full length from the start but hold null sprites; valid indexes
        /// are 0 to 4 and 0 to 6.
        /// </summary>
        public static Sprite[] Veterancy = new Sprite[5], TroopCategories = new Sprite[7];
    }
}
