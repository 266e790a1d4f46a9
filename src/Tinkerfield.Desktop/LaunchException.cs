namespace Tinkerfield.Desktop;

/// <summary>The game cannot start, for a reason that the message tells the player in a sentence.</summary>
internal sealed class LaunchException(string message) : Exception(message);
