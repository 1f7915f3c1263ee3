/*
 * Defines the payload shapes of GlobalEventManager's events; handlers are matched by parameter
 * type and position, so the names here only document the order.
 */
namespace Tarvolin.Game.Core;

public delegate void SimpleEvent();
public delegate void StringEvent(string p);
public delegate void RewardPlacementEvent(string p);
public delegate void IAPEvent2(string productID, string chapter, string placement);
/// <summary>
/// QuitChapter uses this type and passes a play state in the parameter called placement.
/// </summary>
public delegate void Int2StringEvent(int chapter, int wave, string placement);
public delegate void String2Event(string s1, string s2);
public delegate void ResourceInOutEvent(string resourceName, int amount, string? source, int level, int chapter);
public delegate void IntEvent(int i);
public delegate void Int2Event(int i, int j);
public delegate void UIDEvent(int uid);
public delegate void QuestEvent(QuestSave quest);
public delegate void LongEvent(long l);
public delegate void EquipmentEvent(EquipmentSavedData data);
public delegate void HeroEvent(HeroSavedData data);
public delegate void BigNumberEvent(BigNumber bn);
public delegate void BattlePassMilestoneEvent(int milestone, BATTLE_PASS_TYPE type);
