namespace Lanternfall.Engine.Http;

/// <summary>Carries requests to servers.</summary>
public interface ITransport
{
    /// <summary>Gives the reply's body; a failure, a status other than success included, faults the task.</summary>
    /// <param name="form">The fields to post, or null for a GET.</param>
    Task<byte[]> Send(Uri address, IReadOnlyDictionary<string, string>? form, CancellationToken abandoned);
}
