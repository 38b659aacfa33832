namespace Salient.Game.Online;

public sealed partial class MapBrowser
{
    public enum SearchType { Popular, Newest, MapName, Author, AuthorID }

    /// <summary>A published map in a listing.</summary>
    public sealed class MapEntry
    {
        public string map_id = "";

        /// <summary>The author's public id.</summary>
        public string user_uid = "";

        public string map_name = "";
        public string description = "";
        public int views;
        public int total_ratings;
        public int total_stars;
        public long publish_date;
        public int map_cat;
        public float algo_score;
        public int reports;
        public bool allow_reupload;

        /// <summary>A country code, or the id of a community flag.</summary>
        public string player_country = "";
    }

    /// <summary>An author in a search, with the sums over their maps.</summary>
    public sealed class AuthorEntry
    {
        public string user_name = "";
        public string hashed_uid = "";
        public int map_count;
        public int map_stars;
        public int map_ratings;
        public int map_views;
    }
}
