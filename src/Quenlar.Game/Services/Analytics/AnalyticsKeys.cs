/*
 * Gathers the strings that analytics calls pass as event names, parameter keys and parameter
 * values, grouped by subject: levels, the rating prompt, ads and skins. Within a group, nested
 * classes part the keys from the values, and their names repeat, so a caller has to qualify them,
 * as in Levels.Parameters and Ads.Parameters. The values are constants: they hold no state, and
 * code that uses one has its text built in, so an assembly that refers to them must be rebuilt
 * when one changes.
 */
namespace Quenlar.Game.Services.Analytics;

/// <summary>The names of analytics events, their parameters and their fixed values.</summary>
public static class AnalyticsKeys
{
    public const string Default = "default";

    public static class Levels
    {
        public const string LevelStart = "level_start";
        public const string LevelFinish = "level_finish";

        /// <summary>
        /// Keys of an event's dictionary. A dictionary holds a key only once, so two of these must
        /// not share a text if they are to go into one event.
        /// </summary>
        public static class Parameters
        {
            public const string Level = "level_name";
            public const string Number = "level_number";
            public const string Count = "level_count";
            public const string Loop = "level_loop";
            public const string Type = "level_type";
            public const string Diff = "level_diff";
            public const string Random = "level_random";
            public const string GameMode = "game_mode";
            /// <summary>
            /// The same text as Ads.Parameters.Result, so "result" alone does not tell a level
            /// event from an ad event; the event name does.
            /// </summary>
            public const string Result = "result";
            public const string Time = "time";
            public const string Progress = "progress";
            public const string Score = "score";
        }

        public static class Values
        {
            public const string Win = "win";
            public const string Lose = "lose";
        }

        public static class GameMode
        {
            public const string Classic = "classic";
        }

        public static class LevelDifficulties
        {
            public const string Easy = "easy";
            public const string Normal = "normal";
            public const string Hard = "hard";
        }
    }

    public static class RateUs
    {
        public const string RateUsEvent = "rate_us";

        public static class Parameters
        {
            public const string Reason = "show_reason";
            public const string Result = "rate_result";
        }

        public static class Values
        {
            /// <summary>
            /// A number among strings: the event dictionary takes objects, so it can be passed as
            /// it is and arrives as 0, not as the text "0".
            /// </summary>
            public const int CloseMark = 0;
            public const string IdleShow = "idle_show";
        }
    }

    public static class Ads
    {
        public const string VideoAdsAvailable = "video_ads_available";
        public const string VideoAdsStarted = "video_ads_started";
        public const string VideoAdsWatch = "video_ads_watch";

        public static class Parameters
        {
            public const string AdType = "ad_type";
            public const string Placement = "placement";
            public const string Result = "result";
            public const string Connection = "connection";
        }

        /// <summary>
        /// Kept apart from AdShowedResult, whose texts differ from these, so that a value shows
        /// which of the two sets it belongs to.
        /// </summary>
        public static class AdTryShowResult
        {
            public const string Success = "success";
            public const string NotAvailable = "not_available";
        }

        public static class AdShowedResult
        {
            public const string Watched = "watched";
            public const string Canceled = "canceled";
            public const string Start = "start";
        }
    }

    /// <summary>
    /// Here the names stand side by side in the group itself, with no nested Parameters class.
    /// </summary>
    public static class Skins
    {
        public const string SkinUnlock = "skin_unlock";
        public const string SkinType = "skin_type";
        public const string SkinName = "skin_name";
        public const string SkinRarity = "skin_rarity";
        public const string UnlockType = "unlock_type";

        public static class UnlockSkinTypes
        {
            /// <summary>
            /// Equal in text to AnalyticsKeys.Default but a separate constant, so changing one
            /// leaves the other as it was.
            /// </summary>
            public const string Default = "default";
            public const string RandomAds = "random_ads";
            public const string SpecificAds = "specific_ads";
            public const string RandomCurrency = "random_currency";
            public const string SpecificCurrency = "specific_currency";
            public const string PercentProgress = "percent_progress";
            public const string ChestRoom = "chest_room";
        }
    }
}
