global using Engine;
global using Game.Core;
