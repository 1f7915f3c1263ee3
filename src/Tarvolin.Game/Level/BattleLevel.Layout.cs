/*
 * Creates the hero's place and the enemies' places, whose order is the order in which enemies fill
 * them.
 */
namespace Tarvolin.Game.Level;

public sealed partial class BattleLevel
{
    protected override void Build()
    {
        PlayerPosition = Node.Child("Hero place").At(BattlePlaces.Hero.X, BattlePlaces.Hero.Y);
        _enemyPositions = [.. BattlePlaces.Enemies.Select(place => Node.Child("Enemy place").At(place.X, place.Y))];
    }
}
