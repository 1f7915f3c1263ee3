/*
 * Names the roster's kinds; a HeroData that sets neither rarity nor character type is Common and
 * Melee.
 */
namespace Tarvolin.Game.Core;

public enum HeroType { Hunter, PokerKid, Chef, PrimeHunter, RacingBoy }

public enum HeroRarity { Common, Rare, Legendary }

public enum CharacterType { Melee, Ranged }
