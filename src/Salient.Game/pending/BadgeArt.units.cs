/*
 * Holds badge sprites that start as null and lookups that return null, so callers must handle a
 * missing picture.
 */
namespace Salient.Game.Art;

public static class BadgeArt
{
    public static Sprite? Plate, Bar, DrainBar, Counter, PortraitFrame, AbilityHexagon, ObjectiveGlow;
    public static Sprite? Stack(int size) => null;
    public static Sprite? Countdown(int rounds) => null;
    public static Sprite? Supply(int held, int capacity) => null;
}
