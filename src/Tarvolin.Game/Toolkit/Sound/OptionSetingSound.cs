/*
 * Names the controls a sound panel may have, as combinable bits: ToggleMusic with SliderMusic is 1
 * + 8 = 9.
 */
namespace Tarvolin.Game.Vorkit.Systems;

[Flags]
public enum OptionSetingSound { ToggleMusic = 1, ToggleSFX = 2, ToggleVibration = 4, SliderMusic = 8, SliderSFX = 16, SliderMaster = 32 }
