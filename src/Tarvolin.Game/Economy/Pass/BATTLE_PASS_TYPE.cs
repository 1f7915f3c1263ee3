namespace Tarvolin.Game.Economy.Quest;

/// <summary>A reward track, and the pass that opens it along with those before it.</summary>
public enum BATTLE_PASS_TYPE { BASIC, GOLD, PLATINUM }
