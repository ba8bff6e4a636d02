global using Engine;
global using Engine.Tweens;
global using Engine.UI;
global using Game.Core;
