// Playing the game touches every subsystem.
global using Holdout.Engine.UI;
global using Holdout.Game.Battle;
global using Holdout.Game.Data;
global using Holdout.Game.Enemies;
global using Holdout.Game.Framework;
global using Holdout.Game.Screens;
global using Holdout.Game.UI;
