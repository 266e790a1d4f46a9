/*
 * Checks the service's health before the server starts to listen, runs it until shutdown, and
 * turns expected failures into one line on standard error and exit code 1.
 */
using Tinkerfield.Server;

try
{
    await using var server = CloudServer.Create(args);
    await server.Services.GetRequiredService<CloudService>().CheckHealth();
    await server.RunAsync();
    return 0;
}
catch (Exception failure)
    when (failure is CloudException or IOException or InvalidOperationException or ArgumentException or FormatException)
{
    Console.Error.WriteLine($"The server cannot start. {failure.Message} {failure.InnerException?.Message}");
    return 1;
}
