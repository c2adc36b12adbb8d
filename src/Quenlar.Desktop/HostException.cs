namespace Quenlar.Desktop;

/// <summary>A reason the game cannot run here, worded for the person who started it.</summary>
public sealed class HostException(string message) : Exception(message);
