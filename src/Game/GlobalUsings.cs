// The subsystems call one another in every direction, so all of them are in scope everywhere.
global using System.Collections;
global using Holdout.Engine.UI;
global using Holdout.Game.Battle;
global using Holdout.Game.Data;
global using Holdout.Game.Enemies;
global using Holdout.Game.Framework;
global using Holdout.Game.Screens;
global using Holdout.Game.Services;
global using Holdout.Game.UI;
