/*
 * Holds the event names as compile-time constants, one distinct string for each gameplay,
 * tutorial, quest, advert or menu event. The string is what identifies an event in the reports, so
 * changing one separates new events from those already recorded, whereas renaming a constant
 * touches only the code. Constants are copied into the code that uses them, so an assembly built
 * against an old value keeps it until it is rebuilt.
 */
namespace Tallgrass.Foundation;

/// <summary>The names under which gameplay events are reported.</summary>
public static class AnalyticsEvent
{
    public const string KILL_ANIMAL = "kill_animal";
    public const string ANIMAL_HIT_TRAP = "animal_hit_trap";
    public const string CATCH_ANIMAL = "catch_animal";
    public const string FIRE_HIT = "fire_hit";
    public const string FIRE_MISS = "fire_miss";
    public const string ANIMAL_HIT = "animal_hit";
    public const string PLACE_TRAP = "place_trap";
    /// <summary>
    /// The value turns the words round: search the reports for reactivate_trap, not for the
    /// constant's name.
    /// </summary>
    public const string TRAP_REACTIVATED = "reactivate_trap";
    public const string WATCH_REWARD_AD = "watch_reward_ad";
    public const string PLAYER_HIT = "player_hit";
    public const string PLAYER_DROWN = "player_drowned";
    public const string PLAYER_DEAD = "player_dead";
    public const string FINISH_GARAGE_TUTORIAL = "tutorial_garage_finish";
    public const string FINISH_GAME_TUTORIAL = "tutorial_game_finish";
    public const string START_GAME_TUTORIAL = "tutorial_game_start";
    public const string USE_CAR = "use_car";
    public const string USE_GUN = "use_gun";
    public const string USE_TRAILER = "use_trailer";
    public const string USE_SKIN = "use_skin";
    public const string QUEST_START = "quest_start";
    public const string QUEST_CANCEL = "quest_cancel";
    public const string QUEST_FINISH = "quest_finish";
    public const string UI_OPEN_GUNS = "ui_open_guns";
    public const string UI_OPEN_CARS = "ui_open_cars";
    public const string UI_OPEN_QUESTS = "ui_open_quests";
    public const string UI_OPEN_TRAILERS = "ui_open_trailers";
    public const string UNLOCK_SKIN = "unlock_skin";
    public const string SELECE_GAME_LEVEL = "select_game_level";
    public const string CHANGE_GUN = "change_gun";
}
