global using Engine;
global using Engine.Tweens;
global using Engine.UI;
global using Game.Core;
global using Game.Save;
global using Game.UI;
