global using System.Text.Json.Nodes;
global using Lorpy.App;
global using Lorpy.Battle;
global using Lorpy.BattleView;
global using Lorpy.Data;
global using Lorpy.Meta;
global using Lorpy.Screens;
global using Lorpy.Store;
