namespace Tinkerfield.Driver;

/// <summary>The driven game did not do what was asked of it.</summary>
public sealed class DriverException(string message) : Exception(message);
