global using Lanternfall.Game.Tables.Characters;
global using Lanternfall.Game.Tables.Combat;
global using Lanternfall.Game.Tables.Constants;
global using Lanternfall.Game.Tables.Loading;
global using Lanternfall.Game.Tables.Settings;
global using Lanternfall.Game.Tables.Skills;
global using Lanternfall.Game.Tables;
