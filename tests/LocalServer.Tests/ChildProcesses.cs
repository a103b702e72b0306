namespace Lanternfall.LocalServer.Tests;

/// <summary>
/// Tests that start a program of their own run alone, after the others. Until it starts its program, a child process holds a
/// copy of every file that the test process has open, and so, for a moment, the lock of a server that another test has just
/// stopped, which that test's next start would find taken. So do tests that lower the test process's open-file limit for a
/// moment, which would refuse the files of any other test.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class ChildProcesses
{
    public const string Name = "Child processes";
}
