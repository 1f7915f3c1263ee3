/*
 * Pairs a key with a value, as AudioSO lists its clips.
 */
namespace Tarvolin.Game.Vorkit.Systems;

public readonly record struct PairStruct<T0, T1>([property: JsonInclude] T0 Key, [property: JsonInclude] T1 Value);
