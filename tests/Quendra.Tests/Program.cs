using Quendra.Tests.Model;
using Quendra.Tests.Platform;

// The test runner never comes here. A test that needs a process of its own starts this assembly as one.
if (args is [nameof(SaveKillTests.SaveForever), string dataFolder]) SaveKillTests.SaveForever(dataFolder);
if (args is [nameof(TypefaceTests.ReportFamily), string bundledFile]) TypefaceTests.ReportFamily(bundledFile);
