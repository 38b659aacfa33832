namespace Salient.Game.Foundation;

// What the menu and the editor hand to the battle scene, the editor's save slots and the battle's settings.
public static partial class Keys
{
    /// <summary>1 opens the battle scene as a battle, anything else as the map editor.</summary>
    public const string IS_PLAYTESTING = "is_playtesting";

    public const string NORM_PLAYTEST_MAP = "norm_playtest_map";
    public const string CONQ_PLAYTEST_MAP = "conq_playtest_map";
    public const string IS_CONQUEST = "is_conquest";
    public const string CONQUEST_COUNTRY = "conquest_country";
    public const string IS_CHALLENGE = "is_challenge";
    public const string NEW_MISSION_IS_CHALLENGE = "new_mission_is_challenge";
    public const string OVERRIDE_LEVEL_NAME = "override_level_name";

    public const string EDITOR_NEW_MAP = "editor_new_map";
    public const string NEW_WIDTH = "new_width";
    public const string NEW_HEIGHT = "new_height";
    public const string NEW_WORLD_WRAP = "new_world_wrap";

    public const string EDITOR_SAVES = "editor_saves";
    public const string EDITOR_SAVES_UUIDS = "editor_saves_uuids";
    public const string EDITOR_SAVES_NAMES = "editor_saves_names";

    public const string ZOOM_OUT = "zoom_out";
    public const string FAST_ANIMATIONS = "fast_animations";
}
