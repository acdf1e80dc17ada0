using Quendra.Tests.Model;

// The test runner never comes here. A test that needs a process to kill starts this assembly as one.
if (args is [nameof(SaveKillTests.SaveForever), string dataFolder]) SaveKillTests.SaveForever(dataFolder);
