using Brackenrow.Tests;

// The test assembly doubles as a program, for the test that needs a real process to kill.
KilledProcessTests.EarnForEver(dataFolder: args[0]);
