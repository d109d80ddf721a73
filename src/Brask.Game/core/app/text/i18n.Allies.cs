/*
 * Names the entries of two text tables, one for the kinds of ally and one for the ranks. The
 * GetLocalizedString overloads take only the table names from here and build each key from the
 * enum member's lower-cased name, so renaming a member changes the key even while these constants
 * stay.
 */
namespace Brask.Runtime;

public static partial class i18n
{
    /// <summary>The kinds of ally.</summary>
    public static class text_type
    {
        public const string _table_name = "Text Type";

        /// <summary>
        /// The prefix "type " plus the lower-cased member: one named Captain leads to "type
        /// captain".
        /// </summary>
        public const string type_captain = "type captain";
        public const string type_minion = "type minion";
        public const string type_gun = "type gun";
        public const string type_shield = "type shield";
        public const string type_body = "type body";
        public const string type_head = "type head";
        public const string type_sail = "type sail";
        public const string type_tail = "type tail";
        public const string type_pet = "type pet";
        public const string type_ufo = "type ufo";
    }

    /// <summary>The ranks.</summary>
    public static class text_rank
    {
        public const string _table_name = "Text Rank";

        public const string text_rank_f = "text rank f";
        public const string text_rank_e = "text rank e";
        public const string text_rank_d = "text rank d";
        public const string text_rank_c = "text rank c";
        public const string text_rank_b = "text rank b";
        public const string text_rank_a = "text rank a";
        public const string text_rank_s = "text rank s";
        public const string text_rank_sr = "text rank sr";
        /// <summary>
        /// Lower-casing adds no break, so a member named SSR leads to "text rank ssr".
        /// </summary>
        public const string text_rank_ssr = "text rank ssr";
    }
}
