namespace Lanternfall.LocalServer.Protocol;

/// <summary>
/// The body cannot be deciphered, is no JSON object, lacks a field of the right kind, or holds a text longer than its field
/// allows.
/// </summary>
sealed class MalformedRequest() : Exception("The request cannot be read.");
