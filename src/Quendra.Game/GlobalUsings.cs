global using BaseSystem.AssetsHelper.Master;
global using BaseSystem.DataModel;
global using BaseSystem.RPGLogic;
global using BaseSystem.Utility;
global using Quendra.Engine;
global using Quendra.MasterData;
global using Quendra.Scripts.PexaUtil;
