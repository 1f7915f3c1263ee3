namespace Tarvolin.Game.Economy;

public enum BATTLE_PASS_TYPE { BASIC, GOLD, PLATINUM }
