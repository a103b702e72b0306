using Microsoft.Extensions.Hosting;

namespace Lanternfall.LocalServer.Hosting;

/// <summary>Leaves Ctrl+C and the other signals to the program that the server runs in.</summary>
sealed class GuestLifetime : IHostLifetime
{
    public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

    public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
}
