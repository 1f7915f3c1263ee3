/*
 * Scenes are loaded and unloaded by these numbers, counted from 0, so reordering the names
 * renumbers the scenes.
 */
namespace Tarvolin.Game.Core.LoadScene;

public enum SceneIndex { Loading, Gameplay, Battle }
