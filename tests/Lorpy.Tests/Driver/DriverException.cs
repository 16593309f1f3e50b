namespace Lorpy.Tests;

/// <summary>The game did not do what the driver waited for.</summary>
public sealed class DriverException(string message) : Exception(message);
