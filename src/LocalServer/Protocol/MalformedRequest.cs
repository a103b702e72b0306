namespace Lanternfall.LocalServer.Protocol;

/// <summary>The body cannot be deciphered, is no JSON object, or lacks a field of the right kind.</summary>
sealed class MalformedRequest() : Exception("The request cannot be read.");
