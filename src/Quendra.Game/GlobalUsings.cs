global using Quendra.Engine;
