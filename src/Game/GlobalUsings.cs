global using Engine;
global using Game.Core;
global using Game.Save;
