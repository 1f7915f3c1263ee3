global using Tarvolin.Engine.Assets;
global using Tarvolin.Engine.Input;
global using Tarvolin.Engine.Physics;
global using Tarvolin.Engine.Rendering;
global using Tarvolin.Engine.Scenes;
global using Tarvolin.Engine.Storage;
global using Tarvolin.Engine.Timing;
global using Tarvolin.Engine.Tweening;
