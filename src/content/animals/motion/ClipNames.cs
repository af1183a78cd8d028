/*
 * Holds the strings under which clips are recorded, so that Collapse and Flight draw on one list;
 * both record a Death, one for legs that buckle, the other for a tumbling bird.
 */
namespace Tallgrass.Content;

/// <summary>The clips of an animal's model. Birds have only the last three.</summary>
public static class ClipNames
{
    public const string Idle = "idle";
    public const string Graze = "graze";
    public const string Look = "look";
    public const string Walk = "walk";
    public const string Run = "run";
    public const string Sprint = "sprint";
    public const string Flinch = "flinch";
    public const string Threaten = "threaten";
    public const string Strike = "strike";
    public const string Eat = "eat";
    public const string Flap = "flap";
    public const string Glide = "glide";
    public const string Death = "death";
}
