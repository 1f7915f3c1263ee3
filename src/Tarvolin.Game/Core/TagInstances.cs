/*
 * Keeps the tag's text in one place, so that its users agree on the spelling.
 */
namespace Tarvolin.Game.Core;

public static class TagInstances
{
    public const string BALL_TAG = "Ball";
}
