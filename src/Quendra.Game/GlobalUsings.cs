global using BaseSystem.DataModel;
global using BaseSystem.RPGLogic;
global using BaseSystem.Utility;
global using Quendra.Engine;
