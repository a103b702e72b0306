namespace Lanternfall.Harness;

/// <summary>The game did not do what a test was waiting for, or did something that it must not.</summary>
public sealed class HarnessException(string message) : Exception(message);
