namespace Quenlar.Engine.Content;

/// <summary>Content that the game cannot run without is missing or unusable. Its line is in the log already, and the runtime has stopped.</summary>
public sealed class NeededContentException(string message) : Exception(message);
