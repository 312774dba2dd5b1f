using Brackenrow.Tests;

// The test assembly doubles as a program: a password server to play beside, or a real process for a test to kill.
if (args is ["password-server", var dataFolder])
{
    using var server = new PasswordServer(dataFolder);
    Console.WriteLine($"Serving the password file at {server.Http.Address}");
    Thread.Sleep(Timeout.Infinite);
}

KillRun.Work(Enum.Parse<KillWork>(args[0]), dataFolder: args[1]);
