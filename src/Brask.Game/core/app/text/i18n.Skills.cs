/*
 * Holds the keys of the skill table as constants in three families, told apart by how the key
 * begins: "skill", "name skill" and "description". A caller has to hand i18n.Get this class's
 * table name along with the key, because Get falls back to the general table when none is given.
 * GetLocalizedStringSkillName takes only the table name from here and builds its key from a
 * number, so the numbered names must keep their exact pattern. Nothing here checks that the table
 * has an entry for a key.
 */
namespace Brask.Runtime;

public static partial class i18n
{
    /// <summary>The names and descriptions of skills.</summary>
    public static class text_skill
    {
        /// <summary>
        /// GetLocalizedStringSkillName passes this on unchanged, so another value here sends the
        /// lookup of every numbered name to another table.
        /// </summary>
        public const string _table_name = "Text Skill";

        public const string skill_boost_attack = "skill boost attack";
        /// <summary>
        /// Short forms such as spd here and hp below are part of the key, so it cannot be got by
        /// lower-casing a longer name, the way the keys of ranks and ally types are built.
        /// </summary>
        public const string skill_boost_spd = "skill boost spd";
        /// <summary>
        /// Critical damage stands before critical rate here, while Icon has the rate at 18 and the
        /// damage scale at 19, so the two lists must not be paired by position.
        /// </summary>
        public const string skill_boost_critical_damage = "skill boost critical damage";
        public const string skill_boost_critical_rate = "skill boost critical rate";
        public const string skill_boost_amp = "skill boost amp";
        public const string skill_boost_hp = "skill boost hp";
        public const string skill_boost_shield = "skill boost shield";
        public const string skill_boost_defend = "skill boost defend";
        public const string skill_boost_durability = "skill boost durability";
        public const string skill_powder = "skill powder";
        public const string skill_split_shot = "skill split shot";
        public const string skill_glass_cannon = "skill glass cannon";
        public const string skill_harpoon = "skill harpoon";
        public const string skill_laser = "skill laser";
        public const string skill_ignite_map = "skill ignite map";
        public const string skill_final_grace = "skill final grace";
        public const string skill_ignite_target = "skill ignite target";
        public const string skill_life_steal = "skill life steal";
        public const string skill_shield_active = "skill shield active";
        /// <summary>
        /// The number is written without leading zeros: id 1 asks for "name skill 1", and a key
        /// such as "name skill 01" would not be reached.
        /// </summary>
        public const string name_skill_1 = "name skill 1";
        public const string name_skill_2 = "name skill 2";
        public const string name_skill_3 = "name skill 3";
        public const string name_skill_4 = "name skill 4";
        public const string name_skill_5 = "name skill 5";
        public const string name_skill_6 = "name skill 6";
        public const string name_skill_7 = "name skill 7";
        public const string name_skill_8 = "name skill 8";
        public const string name_skill_9 = "name skill 9";
        /// <summary>
        /// Sorted as text, this key lands before "name skill 2", so the order of sorted keys is not
        /// the order of the ids.
        /// </summary>
        public const string name_skill_10 = "name skill 10";
        public const string name_skill_11 = "name skill 11";
        public const string name_skill_12 = "name skill 12";
        public const string name_skill_13 = "name skill 13";
        public const string name_skill_14 = "name skill 14";
        public const string name_skill_15 = "name skill 15";
        public const string name_skill_16 = "name skill 16";
        public const string name_skill_17 = "name skill 17";
        public const string name_skill_18 = "name skill 18";
        public const string name_skill_19 = "name skill 19";
        public const string name_skill_20 = "name skill 20";
        public const string name_skill_21 = "name skill 21";
        public const string name_skill_22 = "name skill 22";
        public const string name_skill_23 = "name skill 23";
        public const string name_skill_24 = "name skill 24";
        public const string name_skill_25 = "name skill 25";
        public const string name_skill_26 = "name skill 26";
        public const string name_skill_27 = "name skill 27";
        public const string name_skill_28 = "name skill 28";
        public const string name_skill_29 = "name skill 29";
        public const string name_skill_30 = "name skill 30";
        public const string name_skill_31 = "name skill 31";
        public const string name_skill_32 = "name skill 32";
        public const string name_skill_33 = "name skill 33";
        public const string name_skill_34 = "name skill 34";
        public const string name_skill_35 = "name skill 35";
        public const string name_skill_36 = "name skill 36";
        public const string name_skill_37 = "name skill 37";
        public const string name_skill_38 = "name skill 38";
        public const string name_skill_39 = "name skill 39";
        public const string name_skill_40 = "name skill 40";
        public const string name_skill_41 = "name skill 41";
        public const string name_skill_42 = "name skill 42";
        public const string name_skill_43 = "name skill 43";
        public const string name_skill_44 = "name skill 44";
        /// <summary>
        /// The highest number with a constant. The lookup does not check its range: id 46 asks for
        /// "name skill 46", and Localization.Get decides what comes back.
        /// </summary>
        public const string name_skill_45 = "name skill 45";
        /// <summary>
        /// Descriptions are keyed by words, so GetLocalizedStringSkillName cannot reach them from
        /// an id. There are 22 of them against 45 numbered names, which also rules out pairing the
        /// two by position.
        /// </summary>
        public const string description_cannon_boost = "description cannon boost";
        public const string description_shield_boost = "description shield boost";
        public const string description_captain_boost = "description captain boost";
        public const string description_crew_boost = "description crew boost";
        /// <summary>
        /// The four mastery keys differ from the four boost keys above only in their last word.
        /// Mixing them up still gives a valid key, so the mistake shows only as the wrong text on
        /// screen.
        /// </summary>
        public const string description_cannon_mastery = "description cannon mastery";
        public const string description_shield_mastery = "description shield mastery";
        public const string description_captain_mastery = "description captain mastery";
        public const string description_crew_mastery = "description crew mastery";
        public const string description_once_more_chance = "description once more chance";
        public const string description_adrenaline_rush = "description adrenaline rush";
        public const string description_precision_aura = "description precision aura";
        public const string description_critical_surge = "description critical surge";
        public const string description_ruthless_precision = "description ruthless precision";
        /// <summary>
        /// Possessives are written without an apostrophe, here and in "anchors curse" below; adding
        /// one would make a different key.
        /// </summary>
        public const string description_executioners_strike = "description executioners strike";
        public const string description_rapid_reload = "description rapid reload";
        public const string description_anchors_curse = "description anchors curse";
        public const string description_seaweed_snare = "description seaweed snare";
        public const string description_time_locker = "description time locker";
        public const string description_little_sun = "description little sun";
        public const string description_tsunami = "description tsunami";
        public const string description_stormcaller = "description stormcaller";
        public const string description_tempest = "description tempest";
    }
}
